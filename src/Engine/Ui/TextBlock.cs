/*
 * Breaks glyphs into lines in the constructor, then cuts each line into runs of one style, with
 * offsets measured from the line's left end. The label aligns the lines, and builds further blocks
 * at smaller sizes until one fits. Runs borrow the block's two fonts, so none may be drawn after
 * Dispose.
 */
using SkiaSharp;

namespace CalmClinic.Engine.Ui;

/// <summary>Styled text broken into lines no wider than a limit, as runs that are ready to draw.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float Leading = 1.25f;

    private readonly List<RichText.Glyph> glyphs;
    private readonly SKFont regular;
    private readonly SKFont bold;

    public TextBlock(List<RichText.Glyph> glyphs, float fontSize, float widest)
    {
        (this.glyphs, FontSize) = (glyphs, fontSize);
        (regular, bold) = (Fonts.Create(fontSize), Fonts.Create(fontSize, bold: true));
        var start = 0;
        // Runs once even for no glyphs, so LineWidths has an entry for Size and the label's caret
        // to read.
        do
        {
            var end = LineEnd(start, widest);
            AddLine(start, end);
            start = end + 1;
        }
        while (start < glyphs.Count);
    }

    public float FontSize { get; }
    public float LineHeight => FontSize * Leading;
    public List<float> LineWidths { get; } = [];
    public List<Run> Runs { get; } = [];
    public Vector2 Size => new(LineWidths.Max(), LineWidths.Count * LineHeight);

    public void Dispose()
    {
        Runs.ForEach(run => run.Blob?.Dispose());
        regular.Dispose();
        bold.Dispose();
    }

    private SKFont FontAt(int index) => glyphs[index].Bold ? bold : regular;

    /// <summary>The index of the space or line break at which the line ends. A word is never split.</summary>
    private int LineEnd(int start, float widest)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = start; i < glyphs.Count; i++)
        {
            var character = glyphs[i].Character;
            if (character == '\n')
            {
                return i;
            }

            lastSpace = character == ' ' ? i : lastSpace;
            width += FontAt(i).MeasureText([character]);
            // At 10 a character and a limit of 35, "ab cd" passes it at the c and ends at the
            // space, index 2. With no space yet, the line runs on to the next one, over the limit.
            if (width > widest && lastSpace >= 0)
            {
                return lastSpace;
            }
        }

        return glyphs.Count;
    }

    private void AddLine(int start, int end)
    {
        var x = 0f;
        while (start < end)
        {
            var style = glyphs[start];
            var text = string.Concat(glyphs[start..end].TakeWhile(glyph => glyph with { Character = style.Character } == style)
                .Select(glyph => glyph.Character));
            // First counts from the start of the whole text, dropped spaces and breaks included,
            // so it compares with the label's VisibleCharacters. LineWidths gains this line only
            // after the loop, so its count is the line's index.
            Runs.Add(new Run(text, start, LineWidths.Count, x, FontAt(start), style.Colour, SKTextBlob.Create(text, FontAt(start))));
            x += FontAt(start).MeasureText(text);
            start += text.Length;
        }

        LineWidths.Add(x);
    }

    public sealed record Run(string Text, int First, int Line, float X, SKFont Font, Colour? Colour, SKTextBlob? Blob);
}
