using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Playthroughs.Common;

namespace CalmClinic.Playthroughs.Cleaning;

/// <summary>The gestures that the chain's three scenes share.</summary>
public static class CareMoves
{
    extension(Player player)
    {
        /// <summary>A chapter in which a stroke tool, given by its picture, is worked over all its checkpoints.</summary>
        public void Stroke(string label, SceneObject picture)
        {
            var counter = picture.FindBelow<CheckpointCounter>()!;
            player.Until(() => counter.IsComplete || player.CanReach(picture.Parent!), $"the tool for {label}");
            player.TakeIn();
            player.RubOver(label, picture.Parent!, counter);
        }

        /// <summary>A chapter in which the tool is carried until its tip, if it has one, is on the target.</summary>
        public void Carry(string label, SceneObject tool, SceneObject target, Func<bool> until, float watch = 0)
        {
            player.Until(() => until() || (player.CanReach(tool) && target.IsShown), $"the tool for {label}");
            player.TakeIn();
            player.Repeat(label, until, () =>
            {
                player.Grab(tool);
                player.Steer(tool.FindChild("Tip") ?? tool, target, Player.HandSpeed / 2);
                player.Wait(0.2f);
            });
            player.Watch(label, watch);
        }

        /// <summary>A chapter in which what the last one set off plays out. A rough player has no patience for it.</summary>
        public void Watch(string label, float seconds)
        {
            if (seconds > 0 && !player.IsRough)
            {
                player.Chapter($"{label} plays");
                player.Wait(seconds);
            }
        }

        /// <summary>A chapter in which the object is tapped.</summary>
        public void TapUntil(string label, SceneObject item, Func<bool> until)
        {
            player.Until(() => until() || player.CanReach(item), $"the thing to tap for {label}");
            player.TakeIn();
            player.Repeat(label, until, () => player.Click(item));
        }

        /// <summary>A calm player lets a tool arrive before reaching for it; a rough one snatches it on its way in.</summary>
        private void TakeIn() => player.Wait(player.IsRough ? 0 : 1.1f);

        public void Dip(string label, SceneObject picture, SceneObject box, Func<bool> until)
        {
            player.Until(() => picture.Parent!.Get<DragDrop2D>().IsRunning, $"the brush for {label}");
            player.Carry(label, picture.Parent!, box, until);
        }
    }
}
