using System.Runtime.InteropServices;
using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>
/// Pixels that the game can read and write: straight RGBA bytes, row 0 at the bottom. Changes show after <see cref="Apply"/>.
/// </summary>
public sealed class Texture(int width, int height) : Picture
{
    private int version;

    public int Width => width;
    public int Height => height;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    internal override Box Solid => new(0, 0, width, height);
    internal override int Version => version;

    /// <summary>Outside the texture it reads clear and ignores writes.</summary>
    public Colour this[int x, int y]
    {
        get => Pixel(x, y) is [var r, var g, var b, var a] ? Colour.FromBytes(r, g, b, a) : Colour.Clear;
        set
        {
            if (Pixel(x, y) is { IsEmpty: false } pixel)
            {
                (pixel[0], pixel[1], pixel[2], pixel[3]) = value.ToBytes();
            }
        }
    }

    /// <summary>Reads a PNG or JPG; null if it is neither, or is larger than <paramref name="longestSide"/>.</summary>
    public static Texture? Decode(byte[] file, int longestSide = 8192)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > longestSide)
        {
            return null;
        }

        using var bitmap = SKBitmap.Decode(codec);
        using var image = bitmap is null ? null : SKImage.FromBitmap(bitmap);
        return image is null ? null : FromImage(image);
    }

    public void Apply() => version++;

    public Texture Copy()
    {
        var copy = new Texture(width, height);
        Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpg(int quality = 92) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>Reads an image whose first row is its top.</summary>
    internal static Texture FromImage(SKImage image)
    {
        var texture = new Texture(image.Width, image.Height);
        using var bitmap = new SKBitmap(SkiaBridge.Rgba(image.Width, image.Height));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        texture.CopyUpsideDown(bitmap.GetPixelSpan(), texture.Pixels);
        Straighten(texture.Pixels);
        return texture;
    }

    internal override bool Contains(Vector2 point) => this[(int)MathF.Floor(point.X), (int)MathF.Floor(point.Y)].A >= 0.5f;

    internal override Raster Rasterise(float density, Box area)
    {
        // Premultiplied, or smooth sampling would bleed the colour of clear pixels into the edges.
        using var straight = SKImage.FromPixelCopy(SkiaBridge.Rgba(width, height, SKAlphaType.Unpremul), Pixels);
        using var bitmap = new SKBitmap(SkiaBridge.Rgba(width, height));
        straight.ReadPixels(bitmap.Info, bitmap.GetPixels());
        bitmap.SetImmutable();
        return new Raster(SKImage.FromBitmap(bitmap), Matrix3x2.Identity, 1, Ink);
    }

    internal override SKImage Render(Matrix3x2 toImage, int imageWidth, int imageHeight)
    {
        using var image = Rasterise(1, Ink).Image;
        using var surface = SKSurface.Create(SkiaBridge.Rgba(imageWidth, imageHeight));
        surface.Canvas.SetMatrix(toImage);
        surface.Canvas.DrawImage(image, 0, 0, Raster.Sampling(toImage));
        return surface.Snapshot();
    }

    /// <summary>Undoes premultiplication. Skia's own conversion is slow, because it divides the opaque pixels too.</summary>
    private static void Straighten(Span<byte> bytes)
    {
        // Read as a number, a pixel has its alpha in the top byte.
        const uint FaintestPixel = 0x01000000;
        const uint LastTranslucentPixel = 0xFEFFFFFF;
        var rest = MemoryMarshal.Cast<byte, uint>(bytes);
        while (rest.IndexOfAnyInRange(FaintestPixel, LastTranslucentPixel) is >= 0 and var at)
        {
            var pixel = MemoryMarshal.AsBytes(rest.Slice(at, 1));
            foreach (ref var channel in pixel[..3])
            {
                channel = (byte)Math.Min(byte.MaxValue, (channel * byte.MaxValue + pixel[3] / 2) / pixel[3]);
            }

            rest = rest[(at + 1)..];
        }
    }

    private Span<byte> Pixel(int x, int y) => x >= 0 && y >= 0 && x < width && y < height ? Pixels.AsSpan((y * width + x) * 4, 4) : [];

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(SkiaBridge.Rgba(width, height, SKAlphaType.Unpremul));
        CopyUpsideDown(Pixels, bitmap.GetPixelSpan());
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }

    private void CopyUpsideDown(ReadOnlySpan<byte> from, Span<byte> to)
    {
        var stride = width * 4;
        for (var row = 0; row < height; row++)
        {
            from.Slice(row * stride, stride).CopyTo(to[((height - 1 - row) * stride)..]);
        }
    }
}
