namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// Each item must end out of sight: hidden, destroyed, faded out, shrunk away, or lying in a tray's slot. The list is read when
/// the step ends; <c>TreatsAway</c> takes it as it stands when the step is laid out, since an item that is picked up leaves
/// its parent.
/// </summary>
public sealed record Gone(string What, Func<IReadOnlyList<SceneObject>> Items) : EndState(What)
{
    public Gone(string what, IReadOnlyList<SceneObject> items)
        : this(what, () => items)
    {
    }

    /// <summary>The share of the items that must be out of sight; below 1 for a tool that leaves its last few to what follows.</summary>
    public float Share { get; init; } = 1;
}
