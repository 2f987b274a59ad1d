namespace CalmClinic.Game.Makeover.Tubes;

/// <summary>A tube and the points that it dots.</summary>
/// <param name="Tool">The tube, pivoted at its nozzle.</param>
/// <param name="Points">Its children are the tube's poses; each one's first child is the smear that its drop turns into.</param>
/// <param name="dropsParent">Holds the drops, and carries the collider to which the tube is brought.</param>
/// <param name="tubeDrop">Makes a drop.</param>
/// <param name="dragIndication">Leads the tube to the face.</param>
public sealed record TubeSet(
    SceneObject Tool, SceneObject Points, SceneObject dropsParent, Func<SceneObject> tubeDrop, SceneObject dragIndication);
