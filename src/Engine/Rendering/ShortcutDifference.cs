using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>
/// Where two pictures of one screen differ by more than smoothing can explain: how many pixels, within which area (in pixels from the top left), and the
/// pictures themselves with their difference.
/// </summary>
public sealed record ShortcutDifference(int Pixels, Box Area, Texture Quick, Texture Plain, Texture Difference)
{
    // Both pictures are averaged over a square of this radius about each pixel, so that an edge drawn half a pixel over, or a
    // little softer, counts as the same while a shape that is there in one and not in the other does not. Where each picture's
    // colour is found within a pixel of the same place in the other, the edge is only drawn a pixel over.
    private const int Radius = 2;
    private const int Threshold = 40;

    /// <summary>This many differing pixels or fewer are put down to smoothing too.</summary>
    public const int AllowedPixels = 24;

    /// <summary>Null when the pictures agree.</summary>
    public static ShortcutDifference? Between(SKPixmap quick, SKPixmap plain)
    {
        var (width, height) = (quick.Width, quick.Height);
        var quickBytes = quick.GetPixelSpan();
        var plainBytes = plain.GetPixelSpan();

        // Averaging cannot make a difference larger than the largest one between single pixels, which is mostly small.
        if (!Differs(quickBytes, plainBytes))
        {
            return null;
        }

        // Only where single pixels differ can their averages: the rest agree.
        var (count, area) = (0, Box.Empty);
        var marks = new bool[width * height];
        for (var i = 0; i < marks.Length; i++)
        {
            if (Differs(quickBytes.Slice(i * 4, 4), plainBytes.Slice(i * 4, 4)) && AveragesDiffer(quickBytes, plainBytes, width, height, i)
                && !(Nearby(quickBytes, plainBytes, width, height, i) && Nearby(plainBytes, quickBytes, width, height, i)))
            {
                marks[i] = true;
                count++;
                var (x, y) = (i % width, i / width);
                area = area.Joined(new Box(x, y, x + 1, y + 1));
            }
        }

        return count <= AllowedPixels
            ? null
            : new(count, area, TextureOf(quick), TextureOf(plain), Marked(TextureOf(plain), marks));
    }

    private static bool Differs(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
    {
        var i = 0;
        var threshold = new Vector<byte>(Threshold);
        for (; i + Vector<byte>.Count <= a.Length; i += Vector<byte>.Count)
        {
            var (x, y) = (new Vector<byte>(a[i..]), new Vector<byte>(b[i..]));
            if (Vector.GreaterThanAny(Vector.Max(x, y) - Vector.Min(x, y), threshold))
            {
                return true;
            }
        }

        for (; i < a.Length; i++)
        {
            if (Math.Abs(a[i] - b[i]) > Threshold)
            {
                return true;
            }
        }

        return false;
    }

    private static Texture TextureOf(SKPixmap pixels)
    {
        using var image = SKImage.FromPixelCopy(pixels);
        return Texture.FromImage(image);
    }

    /// <summary>Whether some channel's average over the square about the pixel differs by more than the threshold.</summary>
    private static bool AveragesDiffer(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b, int width, int height, int pixel)
    {
        var (x, y) = (pixel % width, pixel / width);
        var side = (2 * Radius) + 1;
        for (var channel = 0; channel < 4; channel++)
        {
            var sum = 0;
            for (var row = Math.Max(0, y - Radius); row <= Math.Min(height - 1, y + Radius); row++)
            {
                for (var column = Math.Max(0, x - Radius); column <= Math.Min(width - 1, x + Radius); column++)
                {
                    var at = (((row * width) + column) * 4) + channel;
                    sum += a[at] - b[at];
                }
            }

            if (Math.Abs(sum) > Threshold * side * side)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether the pixel of <paramref name="a"/> stands within a pixel of the same place in <paramref name="b"/>: an edge drawn a
    /// pixel over, as a graphics card may round it, is the same edge.
    /// </summary>
    private static bool Nearby(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b, int width, int height, int pixel)
    {
        var (x, y) = (pixel % width, pixel / width);
        var colour = a.Slice(pixel * 4, 4);
        for (var row = Math.Max(0, y - 1); row <= Math.Min(height - 1, y + 1); row++)
        {
            for (var column = Math.Max(0, x - 1); column <= Math.Min(width - 1, x + 1); column++)
            {
                if (!Differs(colour, b.Slice(((row * width) + column) * 4, 4)))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The plain picture, faded, with the differing pixels in magenta.</summary>
    private static Texture Marked(Texture marked, bool[] marks)
    {
        var (width, height) = (marked.Width, marked.Height);
        for (var i = 0; i < marks.Length; i++)
        {
            var (x, y) = (i % width, height - 1 - (i / width));
            var colour = marked[x, y];
            marked[x, y] = marks[i] ? new Colour(1, 0, 1, 1) : Colour.Mix(colour, Colour.White, 0.7f);
        }

        marked.Apply();
        return marked;
    }
}
