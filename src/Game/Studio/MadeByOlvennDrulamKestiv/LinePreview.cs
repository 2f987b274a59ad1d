/*
 * Shows the line while OlvennMasking drags it: Restyle sets colour and thickness, Show places the
 * ends, and Hide moves everything far out of view.
 */
namespace CalmClinic.Game.Studio.MadeByOlvennDrulamKestiv;

/// <summary>The straight line that is about to be stamped, with a marker at each end.</summary>
internal sealed class LinePreview
{
    private const float MarkerPerBrushPixel = 0.8f;

    private readonly Line line;
    private readonly SceneObject[] markers;

    public LinePreview(Line line, Func<SceneObject>? marker)
    {
        this.line = line;
        // Holds either no markers or exactly two, which Show relies on when it matches the pair.
        markers = marker is null ? [] : [Stage.Spawn(marker, line.Owner), Stage.Spawn(marker, line.Owner)];
        Hide();
    }

    private static Vector2 FarAway => new(99999);

    public void Restyle(Colour colour, float brushSize)
    {
        line.Tint = colour;
        // The brush size is a radius in pixels, so it is doubled and then turned into world units.
        line.Width = brushSize * 2 / Screen.PixelsPerUnit;
        foreach (var marker in markers)
        {
            marker.Tinted(colour).Scaled(brushSize * MarkerPerBrushPixel);
        }
    }

    public void Show(Vector2 start, Vector2 end)
    {
        line.SetPoints(start, end);
        if (markers is [var first, var last])
        {
            (first.Position, last.Position) = (start, end);
        }
    }

    public void Hide() => Show(FarAway, FarAway);
}
