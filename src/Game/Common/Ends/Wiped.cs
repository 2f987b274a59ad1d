namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// The painted canvas must end see-through over at least <see cref="Share"/> of the points of <see cref="Marks"/> (its
/// children), read off the pixels that <see cref="Canvas"/> shows: mist wiped off a mirror.
/// </summary>
public sealed record Wiped(string What, SceneObject Canvas, SceneObject Marks, float Share) : EndState(What)
{
    // The canvas itself is faded out or cleared once it is done with; its pixels tell only as the step ends.
    public override bool Lasting => false;
}
