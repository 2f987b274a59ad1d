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
            player.RubOver(label, picture.Parent!, counter);
        }

        /// <summary>A chapter in which the tool is carried until its tip, if it has one, is on the target.</summary>
        public void Carry(string label, SceneObject tool, SceneObject target, Func<bool> until)
        {
            player.Until(() => until() || (player.CanReach(tool) && target.IsShown), $"the tool for {label}");
            player.Repeat(label, until, () =>
            {
                player.Grab(tool);
                player.Steer(tool.FindChild("Tip") ?? tool, target, Player.HandSpeed / 2);
                player.Wait(0.2f);
            });
        }

        /// <summary>A chapter in which the object is tapped.</summary>
        public void TapUntil(string label, SceneObject item, Func<bool> until)
        {
            player.Until(() => until() || player.CanReach(item), $"the thing to tap for {label}");
            player.Repeat(label, until, () => player.Click(item));
        }

        public void Dip(string label, SceneObject picture, SceneObject box, Func<bool> until)
        {
            player.Until(() => picture.Parent!.Get<DragDrop2D>().IsRunning, $"the brush for {label}");
            player.Carry(label, picture.Parent!, box, until);
        }
    }
}
