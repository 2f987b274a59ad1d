using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Face.Stroking;
using CalmClinic.Game.Face.Tools;
using CalmClinic.Playthroughs.Common;

namespace CalmClinic.Playthroughs.Face;

/// <summary>How a player handles the face scene's tools.</summary>
public static class FaceMoves
{
    private const float LongestWipe = 2.5f;

    /// <summary>Whether the object has a live behaviour of that type.</summary>
    public static bool Has<T>(this SceneObject item) where T : Component => item.Find<T>() is { IsAlive: true };

    /// <summary>The first detector that waits for a tool.</summary>
    public static Component? ArmedTarget() => Stage.All<Component>()
        .Where(component => component is IOnTriggerEnter<SceneObject> or IOnTriggerStay<SceneObject>)
        .FirstOrDefault(detector => detector.Owner.Find<Collider>() is { IsRunning: true });

    extension(Player player)
    {
        /// <summary>Plays a chapter in which the tool is taken to one waiting target after another.</summary>
        public void Use(string label, SceneObject tool, Func<bool> until) => player.Repeat(label, until, () => player.Carry(tool));

        /// <summary>Takes the tool to the waiting target, and keeps it there until that has had enough.</summary>
        public void Carry(SceneObject tool)
        {
            if (!player.WaitFor(() => player.CanReach(tool) && !tool.IsTweening && !Camera.Main.IsTweening, 1) || ArmedTarget() is null)
            {
                return;
            }

            player.Wait(0.2f);
            player.Grab(tool);
            if (ArmedTarget() is { } target)
            {
                player.MoveTo(target, Player.HandSpeed * 0.7f);
                player.WaitFor(() => !target.IsAlive, LongestWipe);
            }
        }

        /// <summary>Plays a chapter in which the stroke tool with that check on its tip is rubbed over the checkpoints.</summary>
        public void Stroke<TCheck>(string label)
            where TCheck : CheckpointCounter
        {
            var check = player.Await<TCheck>();
            player.Wait(0.6f);
            player.RubOver(label, check.Owner.FindAbove<SoapMasking>()!.Owner, check);
        }

        /// <summary>Holds the object down for a while, if it is waiting to be held.</summary>
        public void Hold(SceneObject item, float seconds)
        {
            if (item.Has<HoldDetection>() && player.CanReach(item))
            {
                player.Wait(0.4f);
                player.Grab(item);
                player.Wait(seconds);
            }
        }
    }
}
