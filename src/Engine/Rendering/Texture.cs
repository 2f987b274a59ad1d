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

        // Straight into the texture: touching a second buffer of this size for the first time costs more than the reading.
        var pinned = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        image.ReadPixels(SkiaBridge.Rgba(image.Width, image.Height, SKAlphaType.Unpremul), pinned.AddrOfPinnedObject());
        pinned.Free();
        texture.SwapRows(texture.Pixels);
        return texture;
    }

    internal override bool Contains(Vector2 point) => this[(int)MathF.Floor(point.X), (int)MathF.Floor(point.Y)].A >= 0.5f;

    /// <summary>Its own pixels, or fewer when it is seen smaller: more than its own it has none to give.</summary>
    internal override Raster Rasterise(float density, Box area)
    {
        if (density >= 1)
        {
            return new Raster(Pixmap(), Matrix3x2.Identity, 1, Ink);
        }

        var (reducedWidth, reducedHeight) = ((int)MathF.Ceiling(width * density), (int)MathF.Ceiling(height * density));
        var toImage = Matrix3x2.CreateScale(reducedWidth / (float)width, reducedHeight / (float)height);
        return new Raster(Render(toImage, reducedWidth, reducedHeight), toImage.Inverse, density, Ink);
    }

    private SKImage Pixmap()
    {
        // Premultiplied, or smooth sampling would bleed the colour of clear pixels into the edges.
        using var pinned = new PinnedGCHandle<byte[]>(Pixels);
        using var straight = new SKPixmap(
            SkiaBridge.Rgba(width, height, SKAlphaType.Unpremul), Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0));
        using var bitmap = new SKBitmap(SkiaBridge.Rgba(width, height));
        straight.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    internal override SKImage Render(Matrix3x2 toImage, int imageWidth, int imageHeight)
    {
        using var image = Pixmap();
        using var surface = SKSurface.Create(SkiaBridge.Rgba(imageWidth, imageHeight));
        surface.Canvas.SetMatrix(toImage);
        surface.Canvas.DrawImage(image, 0, 0, Raster.Sampling(toImage));
        return surface.Snapshot();
    }

    private Span<byte> Pixel(int x, int y) => x >= 0 && y >= 0 && x < width && y < height ? Pixels.AsSpan((y * width + x) * 4, 4) : [];

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(SkiaBridge.Rgba(width, height, SKAlphaType.Unpremul));
        Pixels.CopyTo(bitmap.GetPixelSpan());
        SwapRows(bitmap.GetPixelSpan());
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }

    /// <summary>Turns pixels of this texture's size upside down.</summary>
    private void SwapRows(Span<byte> pixels)
    {
        var stride = width * 4;
        var spare = new byte[stride];
        for (var row = 0; row < height / 2; row++)
        {
            var one = pixels.Slice(row * stride, stride);
            var other = pixels.Slice((height - 1 - row) * stride, stride);
            one.CopyTo(spare);
            other.CopyTo(one);
            spare.CopyTo(other);
        }
    }
}
