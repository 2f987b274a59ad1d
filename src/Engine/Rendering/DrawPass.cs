using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>What a visual is drawn with: its matrix, colour and mask, and the ways of putting a sprite on the canvas.</summary>
internal sealed class DrawPass(Func<SKImageInfo, SKSurface> createSurface) : IDisposable
{
    private const float ShineSeconds = 1.8f;

    private readonly SKPaint paint = new();
    private readonly SKRect[] atlasSprite = new SKRect[1];
    private readonly SKRotationScaleMatrix[] atlasPlace = new SKRotationScaleMatrix[1];
    private readonly SKColor[] atlasColour = new SKColor[1];
    private readonly List<IDisposable?> scraps = [];

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>The work that may be spared.</summary>
    public Shortcuts Shortcuts { get; init; } = Shortcuts.All;

    /// <summary>Where the rasters of this frame come from.</summary>
    public PictureCache Pictures { get; set; } = null!;

    public Box Viewport { get; set; }

    /// <summary>From the visual's object to the device.</summary>
    public Matrix3x2 ToDevice { get; set; }

    /// <summary>From the world, or the screen canvas, to the device.</summary>
    public Matrix3x2 ViewToDevice { get; set; }

    /// <summary>The visual's tint with its ancestors' opacity and shade.</summary>
    public Colour Colour { get; set; }

    /// <summary>The coverage of the visual's mask in device space, and how to blend with it; null when it is not masked.</summary>
    public (SKShader Coverage, SKBlendMode Blend)? Mask { get; set; }

    public SKSurface CreateSurface(SKImageInfo info) => createSurface(info);

    /// <summary>Holds a drawing object until the visual has been drawn.</summary>
    public T Scrap<T>(T scrap)
        where T : IDisposable?
    {
        scraps.Add(scrap);
        return scrap;
    }

    public void DiscardScraps()
    {
        paint.Reset();
        scraps.ForEach(static scrap => scrap?.Dispose());
        scraps.Clear();
    }

    /// <summary>A plain paint of one colour, valid until the next paint is asked for.</summary>
    public SKPaint Flat(Colour colour)
    {
        paint.Reset();
        paint.Color = colour.ToSkia();
        paint.IsAntialias = true;
        return paint;
    }

    /// <summary>A paint that puts an image's pixels in place of what was there.</summary>
    public SKPaint Replacing()
    {
        paint.Reset();
        paint.BlendMode = SKBlendMode.Src;
        return paint;
    }

    /// <summary>A paint that multiplies an image or shader by the colour.</summary>
    public SKPaint Tinting(Colour colour)
    {
        paint.Reset();
        paint.Color = (Colour.White with { A = colour.A }).ToSkia();
        if (colour is not { R: >= 1, G: >= 1, B: >= 1 })
        {
            paint.ColorFilter = Scrap(SKColorFilter.CreateBlendMode((colour with { A = 1 }).ToSkia(), SKBlendMode.Modulate));
        }

        return paint;
    }

    public (Raster Raster, Matrix3x2 ToDevice) RasterOf(Sprite sprite, Matrix3x2 spriteToDevice, bool whole = false) =>
        Pictures.Get(sprite.Picture, sprite.ToLocal * spriteToDevice, Viewport, whole, Shortcuts);

    /// <summary>The sprite as a shader in device space, clear outside its picture.</summary>
    public SKShader ShaderOf(Sprite sprite, Matrix3x2 spriteToDevice) => ShaderOf(sprite, RasterOf(sprite, spriteToDevice));

    /// <summary>
    /// Whether a raster drawn on the canvas with that matrix is turned and reaches past what the canvas lets through. Drawn as an
    /// image by the graphics card, such a raster was seen to land many pixels away from where its matrix puts it once it covered
    /// all of that area: the turned picture is first cut down to the area, and the corners worked out for what is left are not
    /// exact. Drawn through a shader instead, each pixel is looked up through the matrix itself, as in memory.
    /// </summary>
    public static bool Overhangs(SKCanvas canvas, Raster raster, Matrix3x2 toDevice) =>
        (toDevice.M12 != 0 || toDevice.M21 != 0) && !ClipOf(canvas).Contains(BoundsOf(raster, toDevice));

    /// <summary>Puts the raster on the canvas with that matrix, as it is.</summary>
    public static void DrawRaster(SKCanvas canvas, Raster raster, Matrix3x2 toDevice)
    {
        if (!Overhangs(canvas, raster, toDevice))
        {
            canvas.SetMatrix(toDevice);
            canvas.DrawImage(raster.Image, 0, 0, Raster.Sampling(toDevice));
            return;
        }

        using var shader = raster.Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Raster.Sampling(toDevice), toDevice.ToSkia());
        using var paint = new SKPaint { Shader = shader };
        canvas.ResetMatrix();
        canvas.DrawRect(BoundsOf(raster, toDevice).Cut(ClipOf(canvas)).ToSkia(), paint);
    }

    private static Box BoundsOf(Raster raster, Matrix3x2 toDevice) =>
        new Box(0, 0, raster.Image.Width, raster.Image.Height).Transformed(toDevice);

    private static Box ClipOf(SKCanvas canvas)
    {
        var clip = canvas.DeviceClipBounds;
        return new(clip.Left, clip.Top, clip.Right, clip.Bottom);
    }

    private SKShader ShaderOf(Sprite sprite, (Raster Raster, Matrix3x2 ToDevice) seen)
    {
        var (raster, toDevice) = seen;

        // Repeating a drawing's clear border is cheaper than testing for its edge. A reduced copy has no clear border, though: its
        // edge blends the border with the drawing, and repeated it would spread a haze of the drawing over the whole screen.
        var sampling = Raster.Sampling(toDevice);
        var outside = sprite.Texture is null && sampling.Mipmap == SKMipmapMode.None ? SKShaderTileMode.Clamp : SKShaderTileMode.Decal;
        return Scrap(raster.Image.ToShader(outside, outside, sampling, toDevice.ToSkia()));
    }

    public void DrawSprite(Sprite sprite, Matrix3x2 spriteToDevice, Colour colour, bool shine = false)
    {
        if (sprite.Picture.Ink.IsEmpty)
        {
            return;
        }

        var seen = RasterOf(sprite, spriteToDevice);
        var (raster, toDevice) = seen;
        if (Mask is null && !shine && !Overhangs(Canvas, raster, toDevice))
        {
            if (sprite.Texture is null && colour is not { R: >= 1, G: >= 1, B: >= 1 } && Shortcuts.HasFlag(Shortcuts.TintAtlas))
            {
                DrawTinted(raster, toDevice, colour);
                return;
            }

            Canvas.SetMatrix(toDevice);

            // A drawing's raster has a clear border that smooths its edge; a turned texture has none.
            Tinting(colour).IsAntialias = sprite.Texture is not null && toDevice.M12 != 0;
            Canvas.DrawImage(raster.Image, 0, 0, Raster.Sampling(toDevice), paint);
            return;
        }

        var area = sprite.Ink.Transformed(spriteToDevice);
        var shader = ShaderOf(sprite, seen);
        DrawShader(shine ? Blend(SKBlendMode.SrcATop, shader, ShineBand(area)) : shader, area, colour);
    }

    /// <summary>
    /// Draws a drawing's raster in a colour as one sprite of an atlas, whose colour goes with each sprite rather than with the
    /// paint. Consecutive tinted sprites of one raster are then drawn in one go, as untinted ones are, whatever their colours.
    /// </summary>
    private void DrawTinted(Raster raster, Matrix3x2 toDevice, Colour colour)
    {
        // Turned and scaled alike on both axes, the sprite needs no matrix of its own, so neighbours with other turns still join.
        var similar = MathF.Abs(toDevice.M11 - toDevice.M22) < Raster.SizeSlack && MathF.Abs(toDevice.M12 + toDevice.M21) < Raster.SizeSlack;
        Canvas.SetMatrix(similar ? Matrix3x2.Identity : toDevice);
        atlasSprite[0] = SKRect.Create(raster.Image.Width, raster.Image.Height);
        atlasPlace[0] = similar ? new SKRotationScaleMatrix(toDevice.M11, toDevice.M12, toDevice.M31, toDevice.M32) : SKRotationScaleMatrix.Identity;
        atlasColour[0] = colour.ToSkia();
        paint.Reset();
        Canvas.DrawAtlas(raster.Image, atlasSprite, atlasPlace, atlasColour, SKBlendMode.Modulate, Raster.Sampling(toDevice), paint);
    }

    /// <summary>Fills a device area with a device-space shader, through the mask.</summary>
    public void DrawShader(SKShader shader, Box area, Colour colour)
    {
        var masked = Mask is var (coverage, blend) ? Blend(blend, shader, coverage) : shader;
        Tinting(colour).Shader = masked;
        Canvas.ResetMatrix();
        Canvas.DrawRect(area.Grown(1).ToSkia(), paint);
    }

    public SKShader Blend(SKBlendMode mode, SKShader below, SKShader above) => Scrap(SKShader.CreateCompose(below, above, mode));

    public void Dispose() => paint.Dispose();

    private SKShader ShineBand(Box area)
    {
        var centre = area.At(new Vector2(Clock.Now / ShineSeconds % 1 * 2 - 0.5f));
        var half = area.Size * 0.22f;
        SKColor[] band = [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)];
        return Scrap(SKShader.CreateLinearGradient((centre - half).ToSkia(), (centre + half).ToSkia(), band, SKShaderTileMode.Clamp));
    }
}
