namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// One item at least must end in sight, and each item in sight where one of the <see cref="Places"/> stands, drawn at that
/// place's size: a design set on the spot of the body that was chosen for it.
/// </summary>
public sealed record Placed(string What, IReadOnlyList<SceneObject> Items, IReadOnlyList<SceneObject> Places) : EndState(What)
{
    public override bool Lasting => false;
}
