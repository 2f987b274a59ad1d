/*
 * Draws pictures into a grid of equal cells, each with its caption below, and saves the pages as
 * numbered PNG files. Write cuts the cells into pages and WritePage draws and saves one. The
 * pictures stay the caller's to dispose of.
 */
using SkiaSharp;

namespace CalmClinic.Workbench;

/// <summary>Lays captioned pictures out in a grid, over as many PNG pages as they need.</summary>
internal sealed record ContactSheet(SKSizeI Cell, int Columns, int Rows)
{
    private const int Gap = 6;
    private const int CaptionHeight = 24;

    public static void WritePng(string path, SKImage image)
    {
        using var data = image.Encode();
        SafeFile.Write(path, data.AsSpan());
    }

    /// <summary>
    /// The list is built at once, so the pages are on disk when this returns. No cells means no
    /// page and an empty list.
    /// </summary>
    public List<string> Write(string pathStem, IEnumerable<(string Caption, SKImage Picture)> cells) =>
        [.. cells.Chunk(Columns * Rows).Select((page, i) => WritePage($"{pathStem}-{i + 1:00}.png", page))];

    private string WritePage(string path, (string Caption, SKImage Picture)[] cells)
    {
        var pitch = new SKSizeI(Cell.Width + Gap, Cell.Height + CaptionHeight + Gap);
        // Rounds up, so a last page is only as tall as it needs: 9 cells in 8 columns give (9 + 7)
        // / 8 = 2 rows.
        var rows = (cells.Length + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(pitch.Width * Columns + Gap, pitch.Height * rows + Gap));
        using var font = Fonts.Create(16);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xD9, 0xD5, 0xE0));
        foreach (var (i, (caption, picture)) in cells.Index())
        {
            var cell = SKRect.Create(new SKPoint(Gap + i % Columns * pitch.Width, Gap + i / Columns * pitch.Height), Cell);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            surface.Canvas.DrawImage(picture, cell.AspectFit(new SKSize(picture.Width, picture.Height)), sampling);
            surface.Canvas.DrawText(caption, cell.MidX, cell.Bottom + CaptionHeight - Gap, SKTextAlign.Center, font, ink);
        }

        using var image = surface.Snapshot();
        WritePng(path, image);
        return path;
    }
}
