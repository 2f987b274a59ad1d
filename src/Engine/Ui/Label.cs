using SkiaSharp;

namespace CalmClinic.Engine.Ui;

/// <summary>Text in its tint's colour, wrapped to the rectangle. Text that still does not fit is shrunk, never clipped.</summary>
public sealed class Label : Widget
{
    private const float SmallestFont = 8;
    private const float HalfCapHeight = 0.36f;

    private (string, bool, bool, float, Vector2) laidOutFor;
    private TextBlock? block;

    public string Text { get; set => field = Edit(field, value); } = "";
    public float FontSize { get; set => field = Edit(field, value); } = 32;
    public bool Bold { get; set => field = Edit(field, value); }

    /// <summary>Reads &lt;b&gt; and &lt;color=#RRGGBB&gt; tags. Switch it off for anything that the player typed.</summary>
    public bool Rich { get; set => field = Edit(field, value); } = true;

    /// <summary>Where in the rectangle the text gathers.</summary>
    public Vector2 Align { get; set => field = Edit(field, value); } = Anchor.Centre;

    public float OutlineWidth { get; set => field = Edit(field, value); }
    public Colour OutlineColour { get; set => field = Edit(field, value); } = Colour.White;

    /// <summary>Only this many characters are drawn; the lines stay where the whole text puts them.</summary>
    public int VisibleCharacters { get; set => field = Edit(field, value); } = int.MaxValue;

    /// <summary>The characters of the text, not counting tags.</summary>
    public int CharacterCount => PlainText.Length;

    public string PlainText => string.Concat(RichText.Parse(Text, Rich, Bold).Select(glyph => glyph.Character));

    /// <summary>The room that the whole text takes as it is drawn.</summary>
    public Vector2 TextSize => Block.Size;

    internal bool ShowsCaret { get; set => field = Edit(field, value); }
    internal override Box InkBounds => LocalBounds.Grown(FontSize / 2 + OutlineWidth);

    private TextBlock Block
    {
        get
        {
            var wanted = (Text, Rich, Bold, FontSize, Size);
            if (block is null || wanted != laidOutFor)
            {
                block?.Dispose();
                (block, laidOutFor) = (LayOut(), wanted);
            }

            return block;
        }
    }

    protected override void OnDestroyed()
    {
        block?.Dispose();
        block = null;
    }

    internal override void Draw(DrawPass pass, SKCanvas canvas)
    {
        canvas.SetMatrix(Matrix3x2.CreateScale(1, -1) * pass.ToDevice);
        if (OutlineWidth > 0)
        {
            var outline = pass.Flat(OutlineColour with { A = OutlineColour.A * pass.Colour.A });
            (outline.Style, outline.StrokeWidth, outline.StrokeJoin) = (SKPaintStyle.Stroke, OutlineWidth * 2, SKStrokeJoin.Round);
            foreach (var run in Block.Runs)
            {
                DrawRun(canvas, run, outline);
            }
        }

        foreach (var run in Block.Runs)
        {
            DrawRun(canvas, run, pass.Flat(run.Colour is { } own ? own with { A = own.A * pass.Colour.A } : pass.Colour));
        }

        if (ShowsCaret)
        {
            var end = Pen(Block.LineWidths.Count - 1, Block.LineWidths[^1]);
            canvas.DrawRect(end.X + 2, end.Y - Block.FontSize * 0.85f, 3, Block.FontSize, pass.Flat(pass.Colour));
        }
    }

    private TextBlock LayOut()
    {
        var glyphs = RichText.Parse(Text, Rich, Bold);
        for (var size = FontSize; ; size *= 0.94f)
        {
            var trial = new TextBlock(glyphs, size, Size.X);
            if (size <= SmallestFont || (trial.Size.X <= Size.X && (trial.Size.Y <= Size.Y || trial.LineWidths.Count == 1)))
            {
                return trial;
            }

            trial.Dispose();
        }
    }

    /// <summary>The point on a line's baseline, with y down.</summary>
    private SKPoint Pen(int line, float x)
    {
        var top = LocalBounds.Max.Y - (Size.Y - Block.Size.Y) * (1 - Align.Y);
        var left = LocalBounds.Min.X + (Size.X - Block.LineWidths[line]) * Align.X;
        return new SKPoint(left + x, Block.LineHeight * (line + 0.5f) + Block.FontSize * HalfCapHeight - top);
    }

    private void DrawRun(SKCanvas canvas, TextBlock.Run run, SKPaint paint)
    {
        var (pen, visible) = (Pen(run.Line, run.X), VisibleCharacters - run.First);
        if (visible >= run.Text.Length && run.Blob is not null)
        {
            canvas.DrawText(run.Blob, pen.X, pen.Y, paint);
        }
        else if (visible > 0 && visible < run.Text.Length)
        {
            canvas.DrawText(run.Text[..visible], pen, SKTextAlign.Left, run.Font, paint);
        }
    }
}
