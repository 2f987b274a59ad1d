using CalmClinic.Game.Makeover.Services;

namespace CalmClinic.Game.Makeover.Steps;

/// <summary>A step whose tool the player carries to a target. It sits on the object that holds the tool's body.</summary>
public abstract class CarriedStep : Step
{
    public required DragingObjectGirlAsmr dragingObjectGirlAsmr { get; init; }

    /// <summary>The tags of the targets that the routine is waiting for; none while it is busy.</summary>
    public IReadOnlyList<string> AwaitedTags { get; private set; } = [];

    /// <summary>The target that was reached last.</summary>
    protected SceneObject Reached { get; private set; } = null!;

    /// <summary>Whether the tool stays in the player's hand when it reaches its target.</summary>
    protected virtual bool StaysHeld => false;

    /// <summary>
    /// Arms the drag and shows the hint, until the held tool touches a collider with one of the tags and switches it off.
    /// </summary>
    protected Wait Carry(SceneObject? hint, params string[] tags)
    {
        AwaitedTags = tags;
        dragingObjectGirlAsmr.canDrag = true;
        return Wait.For(Prompt(hint, () => AwaitedTags.Count == 0));
    }

    protected override void OnContactBegan(Collider other)
    {
        // A tool that glides over a target by itself must leave it for the player.
        if (dragingObjectGirlAsmr.selectedObject is not null && AwaitedTags.Contains(other.Tag))
        {
            (AwaitedTags, Reached, other.Enabled) = ([], other.Owner, false);
            dragingObjectGirlAsmr.canDrag = StaysHeld;
        }
    }
}
