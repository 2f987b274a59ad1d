/*
 * Takes pictures during a run at steps chosen beforehand, and keeps them until Save writes them
 * out. The moments have to be in ascending order of step, because Step only ever looks at the next
 * one. Save has to come before Dispose, which frees the pictures.
 */
using SkiaSharp;

namespace CalmClinic.Workbench;

/// <summary>Draws the screen at chosen steps of a run, with a ring where the pointer is held.</summary>
internal sealed class Photographer(List<(long Step, string Caption)> moments) : Onlooker, IDisposable
{
    private readonly List<(string Caption, SKImage Picture)> shots = [];
    private readonly Renderer renderer = new();
    private long steps;

    public override void Step(World world)
    {
        world.Step();
        steps++;
        // The number of shots is also the index of the next moment. The loop, rather than a single
        // test, lets moments that share a step each get their picture.
        while (shots.Count < moments.Count && moments[shots.Count].Step <= steps)
        {
            shots.Add((moments[shots.Count].Caption, Shoot()));
        }
    }

    /// <summary>Writes the sheets, the single frames or both, and returns a line for each sheet.</summary>
    public string Save(string name, string? sheetFolder, string? frameFolder)
    {
        for (var i = 0; frameFolder is not null && i < shots.Count; i++)
        {
            ContactSheet.WritePng(Path.Combine(frameFolder, $"{name}-{i + 1:000}.png"), shots[i].Picture);
        }

        // The number in a caption matches the frame's file: shot 7 is captioned 7 and saved as
        // 007.
        var numbered = shots.Select((shot, i) => ($"{i + 1}. {shot.Caption}", shot.Picture));
        var sheets = sheetFolder is null
            ? []
            : new ContactSheet(new(324, 576), Columns: 6, Rows: 2).Write(Path.Combine(sheetFolder, name), numbered);
        return string.Concat(sheets.Select(path => $"{Environment.NewLine}        {path}"));
    }

    public void Dispose()
    {
        shots.ForEach(shot => shot.Picture.Dispose());
        renderer.Dispose();
    }

    private SKImage Shoot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var ring = new SKPaint { Color = SKColors.Magenta, Style = SKPaintStyle.Stroke, StrokeWidth = 3, IsAntialias = true };
        renderer.DrawScreen(surface.Canvas, Screen.Area);
        foreach (var touch in Pointer.Touches)
        {
            // The pointer's height is measured from the bottom of the screen and the canvas's from
            // the top, hence the subtraction.
            surface.Canvas.DrawCircle(touch.Position.X, Screen.Height - touch.Position.Y, 12, ring);
        }

        return surface.Snapshot();
    }
}
