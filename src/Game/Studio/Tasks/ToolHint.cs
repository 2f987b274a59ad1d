/*
 * Each frame this checks whether its tool is free to be used, finds the first target that still
 * waits, and adds up the idle time that decides whether the hint shows. A press only lengthens the
 * pause before the next hint.
 */
using CalmClinic.Game.Common.Hints;

namespace CalmClinic.Game.Studio.Tasks;

/// <summary>Shows the way from a waiting tool to its next target, at once at first and later after a pause.</summary>
public sealed class ToolHint(IReadOnlyList<SceneObject> targets) : Component, ITakesPress
{
    private const float Patience = 1.2f;

    private SceneObject hint = null!;
    private SceneObject goal = null!;
    private float idleFor;
    private bool pressedBefore;

    /// <summary>
    /// A tool with no stroke component passes the last test, because a null never matches the
    /// pattern.
    /// </summary>
    private bool IsWaiting => !Pointer.Held && Owner.Find<Collider>() is { IsRunning: true } && Camera.Main.View.Contains(Owner.Position)
        && Owner.Find<DragDrop2DNew>() is not { triggerScript.IsComplete: true };

    public void OnPress() => pressedBefore = true;

    protected override void OnCreated()
    {
        goal = Owner.Add("Hint Goal");
        hint = Owner.AddDragHint(Owner, goal).Hidden();
    }

    protected override void OnEnabled() => (idleFor, pressedBefore) = (0, false);

    protected override void OnFrame()
    {
        var target = IsWaiting ? NextTarget() : null;
        // Any frame without a target starts the pause again. Before the first press one frame's
        // time already exceeds 0; afterwards more than 1.2 seconds must add up.
        idleFor = target is null ? 0 : idleFor + Clock.Delta;
        hint.Active = idleFor > (pressedBefore ? Patience : 0);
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
