namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// Each canvas in sight, an object whose sprite a pixel painter inks over its own picture, must end with at least
/// <see cref="Share"/> of the pixels of its shape in a colour other than the shape's. <see cref="Shapes"/> holds the sprite that
/// each canvas showed before the painter took it over. A step that draws one of several designs names the canvases of all of
/// them; those of the designs not drawn are passed over, but one canvas at least must be in sight.
/// </summary>
public sealed record Inked(string What, IReadOnlyList<SceneObject> Canvases, IReadOnlyList<Sprite> Shapes, float Share)
    : EndState(What)
{
    // What is inked may be moved or hidden once it is shown off.
    public override bool Lasting => false;
}
