namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// Each canvas, an object whose sprite a pixel painter writes, must end in sight with at least <see cref="Share"/> of the pixels
/// of its shape painted. <see cref="Shapes"/> holds the sprite that each canvas showed before it was made blank.
/// </summary>
public sealed record Painted(string What, IReadOnlyList<SceneObject> Canvases, IReadOnlyList<Sprite> Shapes, float Share)
    : EndState(What)
{
    // A later step may paint over it or take the hand away.
    public override bool Lasting => false;
}
