using CalmClinic.Game.Common.Painting;

namespace CalmClinic.Game.Studio.MadeByOlvennDrulamKestiv;

// Stamps and lines, in pixels of the canvas. Pixels outside it are skipped.
public sealed partial class OlvennMasking
{
    private const int StampsPerReport = 30;
    private const float StrengthPerAlphaLevel = 0.01f;

    private int checkAlphaValue = StampsPerReport;
    private Texture? customBrushBytes;

    public void ReadCurrentCustomBrush() => customBrushBytes = customBrushes[selectedBrush];

    public void DrawCircle(int x, int y)
    {
        var alpha = paintColor.ToBytes().A;
        for (var cell = 0; cell < brushSizeX4; cell++)
        {
            if (BrushCell(x, y, cell) is (int px, int py))
            {
                drawingTexture.AlphaAt(px, py) = TargetAlpha(alpha, px, py);
            }
        }

        CountStamp();
    }

    /// <summary>Blends the brush image in, moved as needed to lie on the canvas and above its bottom row.</summary>
    public void DrawCustomBrush(int px, int py)
    {
        var brush = customBrushBytes ??= customBrushes[selectedBrush];
        var left = Math.Min(Math.Max(px - brush.Width / 2, 0), texWidth - brush.Width);
        var bottom = Math.Min(Math.Max(py - brush.Width / 2, 1), texHeight - brush.Height);
        var alpha = paintColor.ToBytes().A;
        for (var cell = 0; cell < brush.Width * brush.Height; cell++)
        {
            var (row, column) = Math.DivRem(cell, brush.Width);
            var (x, y) = (left + column, bottom + row);
            if (drawingTexture.Holds(x, y) && (!useLockArea || lockMaskPixels[(y * texWidth + x) * TextureAlpha.BytesPerPixel] == 1))
            {
                var share = MathF.Min(1, brushAlphaStrength * brush.AlphaAt(column, row) * StrengthPerAlphaLevel);
                drawingTexture.AlphaAt(x, y) = ByteLerp(drawingTexture.AlphaAt(x, y), TargetAlpha(alpha, x, y), share);
            }
        }

        CountStamp();
    }

    /// <summary>Brings back the starting picture's colour and alpha under the round brush.</summary>
    public void EraseWithImage(int x, int y)
    {
        for (var cell = 0; cell < brushSizeX4; cell++)
        {
            if (BrushCell(x, y, cell) is (int px, int py))
            {
                drawingTexture[px, py] = clearPixels?[px, py] ?? clearColor;
            }
        }
    }

    public void DrawLine(int startX, int startY, int endX, int endY) => DrawLine(new Vector2(startX, startY), new Vector2(endX, endY));

    public void DrawLine(Vector2 start, Vector2 end) => StampAlong(start, end, static (self, x, y) => self.DrawCircle(x, y));

    public void DrawLineWithBrush(Vector2 start, Vector2 end) => StampAlong(start, end, static (self, x, y) => self.DrawCustomBrush(x, y));

    public void EraseWithImageLine(Vector2 start, Vector2 end) => StampAlong(start, end, static (self, x, y) => self.EraseWithImage(x, y));

    public void DrawLineWithPattern(Vector2 start, Vector2 end) =>
        StampAlong(start, end, static (self, x, y) => self.DrawPatternCircle(x, y));

    /// <summary>Paints nothing: a pattern is colour, and this canvas paints alpha.</summary>
    public void DrawPatternCircle(int x, int y)
    {
    }

    public void DrawPoint(int x, int y) => drawingTexture[x, y] = paintColor;

    /// <summary>As <see cref="DrawPoint(int, int)"/>, by the index of the pixel's first byte.</summary>
    public void DrawPoint(int pixel)
    {
        var (y, x) = Math.DivRem(pixel / TextureAlpha.BytesPerPixel, texWidth);
        DrawPoint(x, y);
    }

    private void StampAlong(Vector2 start, Vector2 end, Action<OlvennMasking, int, int> stamp)
    {
        foreach (var (x, y) in new PixelPath(start, end, brushSizeDiv4))
        {
            stamp(this, x, y);
        }
    }

    // The round brush's cells are taken from the square round the point, row by row from its lower left corner: the cell of that
    // number, or null where it lies outside the brush's circle or off the canvas.
    private (int X, int Y)? BrushCell(int x, int y, int cell)
    {
        var (row, column) = Math.DivRem(cell, brushSizeX1);
        var (dx, dy) = (column - brushSize, row - brushSize);
        return dx * dx + dy * dy <= brushSizeXbrushSize && drawingTexture.Holds(x + dx, y + dy) ? (x + dx, y + dy) : null;
    }

    private byte TargetAlpha(byte paint, int x, int y) =>
        paint == byte.MaxValue && clearPixels is not null ? clearPixels.AlphaAt(x, y) : paint;

    private void CountStamp()
    {
        if (--checkAlphaValue == 0)
        {
            checkAlphaValue = StampsPerReport;
            var all = texWidth * texHeight;
            OnPrecentageAlphaChange?.Invoke(100f * (all - 2 * drawingTexture.CountPixels()) / all);
        }
    }
}
