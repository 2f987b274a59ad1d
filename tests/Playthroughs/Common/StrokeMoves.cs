using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Playthroughs.Common;

/// <summary>How a player works a tool over checkpoints.</summary>
public static class StrokeMoves
{
    extension(Player player)
    {
        /// <summary>Plays a chapter in which the tool is rubbed over its counter's checkpoints until the goal is met.</summary>
        public void RubOver(string label, SceneObject tool, CheckpointCounter counter, Func<bool>? until = null) =>
            player.Repeat(label, until ?? (() => counter.IsComplete), () =>
            {
                player.Grab(tool);
                player.Sweep(counter, counter.Checkpoints!);
            });

        /// <summary>With the tool in hand, steers its tip once to each checkpoint that is still on, the nearest first.</summary>
        public void Sweep(Spot tip, SceneObject checkpoints)
        {
            var left = checkpoints.Children.ToList();
            while (left.Where(IsLive).MinBy(point => Vector2.Distance(point.ScreenPosition, tip.OnScreen)) is { } next)
            {
                left.Remove(next);
                player.Steer(tip, next);
            }

            player.Wait(0.1f);
        }
    }

    private static bool IsLive(SceneObject checkpoint) => checkpoint.Find<Collider>() is { IsRunning: true };
}
