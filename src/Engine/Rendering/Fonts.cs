/*
 * Loads both weights once from the assembly's embedded resources and builds fonts of any size on
 * them.
 */
using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>The game's one typeface, in its two weights.</summary>
public static class Fonts
{
    private static readonly SKTypeface Regular = Load("Regular.ttf");
    private static readonly SKTypeface Bold = Load("Bold.ttf");

    /// <summary>
    /// Each call makes a new SKFont for the caller to dispose; the typeface behind it is shared and
    /// must stay alive.
    /// </summary>
    public static SKFont Create(float size, bool bold = false) =>
        new(bold ? Bold : Regular, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    private static SKTypeface Load(string resource)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(resource);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
