using CalmClinic.Game.Studio.Tasks;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Playthroughs.Studio;

/// <summary>What the studio's routes have in common.</summary>
public static class StudioMoves
{
    extension(Player player)
    {
        /// <summary>Opens a studio scene from the level menu.</summary>
        public void OpenStudio(string title)
        {
            player.Tolerate("Ad Called");
            player.OpenMakeUp(title);
        }

        public void UntilIndex(int scene)
        {
            player.Until(() => Stage.Index == scene, $"scene {scene}");
            player.Tick();
        }

        /// <summary>Takes the tool when it can be taken, and goes to each target that is waiting, the nearest first.</summary>
        public void Sweep(SceneObject tool, IEnumerable<SceneObject> targets)
        {
            if (!player.WaitFor(() => player.CanReach(tool), 1))
            {
                return;
            }

            player.Grab(tool);
            var tip = tool.Find<DragDrop2DNew>()?.triggerScript.Owner ?? tool;
            var left = targets.ToList();
            while (left.Where(IsWaiting).MinBy(target => Vector2.Distance(target.Position, tip.Position)) is { } target)
            {
                left.Remove(target);
                player.Steer(tip, target, 800);
                player.Tick();
            }

            player.Release();
        }

        public void Sweep(DragDrop2DNew brush) => player.Sweep(brush.Owner, brush.triggerScript.completeCheckGO.Children);

        public void Sweep(ToolsDetails task) => player.Sweep(task.tool, task.subItems);
    }

    private static bool IsWaiting(SceneObject target) => target.Find<Collider>() is { IsRunning: true };
}
