using CalmClinic.Game.Common.Hints;

namespace CalmClinic.Game.Studio.Tasks;

/// <summary>Shows the way from a waiting tool to its next target, once the player has left it alone for a moment.</summary>
public sealed class ToolHint(IReadOnlyList<SceneObject> targets) : Component
{
    private const float Patience = 1.2f;

    private SceneObject hint = null!;
    private SceneObject goal = null!;
    private float idleFor;

    private bool IsWaiting => !Pointer.Held && Owner.Find<Collider>() is { IsRunning: true } && Camera.Main.View.Contains(Owner.Position)
        && Owner.Find<DragDrop2DNew>() is not { TriggerScript.IsComplete: true };

    protected override void OnCreated()
    {
        goal = Owner.Add("Hint Goal");
        hint = Owner.AddDragHint(Owner, goal).Hidden();
    }

    protected override void OnEnabled() => idleFor = 0;

    protected override void OnFrame()
    {
        var target = IsWaiting ? NextTarget() : null;
        idleFor = target is null ? 0 : idleFor + Clock.Delta;
        hint.Active = idleFor > Patience;
        if (target is not null)
        {
            goal.Position = target.Position;
        }
    }

    private SceneObject? NextTarget()
    {
        for (var i = 0; i < targets.Count; i++)
        {
            if (targets[i].Find<Collider>() is { IsRunning: true })
            {
                return targets[i];
            }
        }

        return null;
    }
}
