/*
 * Walks the text once and gives one glyph for each character shown, carrying the bold and colour
 * in force there. A stack of colours and a bold count let tags nest; a null colour leaves the
 * choice to the label's tint.
 */
namespace CalmClinic.Engine.Ui;

/// <summary>
/// Splits text into styled characters. The tags are &lt;b&gt; and &lt;color=#RRGGBB&gt;; anything else is shown as written.
/// </summary>
internal static class RichText
{
    public static List<Glyph> Parse(string text, bool rich, bool bold)
    {
        var glyphs = new List<Glyph>(text.Length);
        var colours = new Stack<Colour?>([null]);
        var boldDepth = bold ? 1 : 0;
        for (var i = 0; i < text.Length; i++)
        {
            var tag = rich && text[i] == '<' && text.IndexOf('>', i) is > 0 and var end ? text[(i + 1)..end] : "";
            if (tag is "b" or "/b")
            {
                boldDepth += tag == "b" ? 1 : -1;
            }
            else if (tag.StartsWith("color=", StringComparison.Ordinal) && Colour.TryParse(tag.AsSpan("color=".Length), out var colour))
            {
                colours.Push(colour);
            }
            else if (tag == "/color" && colours.Count > 1)
            {
                colours.Pop();
            }
            else
            {
                glyphs.Add(new Glyph(text[i], boldDepth > 0, colours.Peek()));
                continue;
            }

            // Together with the loop's own increment this skips both brackets: for a b tag at
            // index 0, i becomes 2 and then 3, just past it.
            i += tag.Length + 1;
        }

        return glyphs;
    }

    public readonly record struct Glyph(char Character, bool Bold, Colour? Colour);
}
