using System.Collections.Concurrent;
using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>
/// A round-ended line in its tint's colour. Points are given in the world and then stay with the object. Adding a point costs
/// the same however long the line is.
/// </summary>
public sealed class Line : Visual
{
    private const float StampsPerWidth = 8;

    private readonly List<Vector2> points = [];
    private Box extent = Box.Empty;

    /// <summary>In world units.</summary>
    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    public float Width
    {
        get => MathF.Max(StartWidth, EndWidth);
        set => StartWidth = EndWidth = value;
    }

    /// <summary>The share of the radius, 0 to 1, over which the edge fades out, as an airbrush's does.</summary>
    public float Softness { get; set; }

    public int Count => points.Count;
    public override Box LocalBounds => extent.Grown(Width / 2 / UnitScale);

    /// <summary>Changes whenever points already given are changed or taken away.</summary>
    internal int Edits { get; private set; }

    /// <summary>The object's world scale at the first point: the line grows and shrinks with its object from then on.</summary>
    private float UnitScale { get; set; } = 1;

    public Vector2 this[int index]
    {
        get => Owner.ToWorld(points[index]);
        set
        {
            points[index] = Owner.ToLocal(value);
            extent = extent.Joined(points[index]);
            Edits++;
        }
    }

    public void Add(Vector2 worldPoint)
    {
        UnitScale = Count == 0 ? MathF.Max(Owner.Matrix.Stretch, 1e-4f) : UnitScale;
        points.Add(Owner.ToLocal(worldPoint));
        extent = extent.Joined(points[^1]);
    }

    public void Clear()
    {
        points.Clear();
        extent = Box.Empty;
        Edits++;
    }

    public void SetPoints(params ReadOnlySpan<Vector2> worldPoints)
    {
        Clear();
        foreach (var point in worldPoints)
        {
            Add(point);
        }
    }

    internal override void Draw(DrawPass pass, SKCanvas canvas) => Trace(canvas, pass.ToDevice, pass.Colour, 0, SKBlendMode.SrcOver);

    /// <summary>Draws the segments that end at point <paramref name="first"/> and later.</summary>
    internal void Trace(SKCanvas canvas, Matrix3x2 toDevice, Colour colour, int first, SKBlendMode blend)
    {
        canvas.SetMatrix(toDevice);
        if (Softness > 0)
        {
            Airbrush(canvas, colour, first);
            return;
        }

        using var paint = new SKPaint { IsAntialias = true, Color = colour.ToSkia(), StrokeCap = SKStrokeCap.Round, BlendMode = blend };
        for (var i = first; i < Count; i++)
        {
            paint.StrokeWidth = WidthAt(i);
            if (paint.StrokeWidth > 0)
            {
                canvas.DrawLine(points[Math.Max(0, i - 1)].ToSkia(), points[i].ToSkia(), paint);
            }
        }
    }

    private float WidthAt(int index) => float.Lerp(StartWidth, EndWidth, index / (float)Math.Max(1, Count - 1)) / UnitScale;

    /// <summary>
    /// Sprays soft dots along the segments, close enough that they run together. All the dots go to the canvas as one atlas, so a
    /// stroke costs one draw however many dots it takes.
    /// </summary>
    private void Airbrush(SKCanvas canvas, Colour colour, int first)
    {
        var dot = SoftDot.For(Softness);
        var stamps = Stamps.Value!;
        using var paint = new SKPaint();
        var opaque = (colour with { A = 1 }).ToSkia();
        for (var i = first; i < Count; i++)
        {
            var width = WidthAt(i);
            if (width <= 0)
            {
                continue;
            }

            var (from, to) = (points[Math.Max(0, i - 1)], points[i]);
            var dots = Math.Clamp((int)MathF.Ceiling(Vector2.Distance(from, to) / width * StampsPerWidth), 1, 256);
            var scale = width / SoftDot.Across;
            for (var k = 1; k <= dots; k++)
            {
                if (stamps.Full)
                {
                    stamps.Draw(canvas, dot, paint);
                }

                var corner = Vector2.Lerp(from, to, k / (float)dots) - new Vector2(scale * SoftDot.Size / 2);
                stamps.Add(new SKRotationScaleMatrix(scale, 0, corner.X, corner.Y), opaque);
            }
        }

        stamps.Draw(canvas, dot, paint);
    }

    /// <summary>
    /// The dots of one draw, kept for each thread so that stroking allocates nothing. An atlas is drawn from whole arrays, so the
    /// dots go in the smallest of a few sizes that holds them, and the places left over get dots of no size.
    /// </summary>
    private sealed class StampBuffer
    {
        private const int Smallest = 8;
        private const int Sizes = 7;

        private readonly (SKRect[] Sprites, SKRotationScaleMatrix[] Places, SKColor[] Colours)[] batches =
            Enumerable.Range(0, Sizes).Select(static size => Batch(Smallest << size)).ToArray();

        private int filled;

        public bool Full => filled == batches[^1].Places.Length;

        public void Add(SKRotationScaleMatrix place, SKColor colour)
        {
            var (_, places, colours) = batches[^1];
            (places[filled], colours[filled]) = (place, colour);
            filled++;
        }

        public void Draw(SKCanvas canvas, SKImage dot, SKPaint paint)
        {
            if (filled == 0)
            {
                return;
            }

            var size = 0;
            while (batches[size].Places.Length < filled)
            {
                size++;
            }

            var (sprites, places, colours) = batches[size];
            if (size != Sizes - 1)
            {
                batches[^1].Places.AsSpan(0, filled).CopyTo(places);
                batches[^1].Colours.AsSpan(0, filled).CopyTo(colours);
            }

            places.AsSpan(filled).Fill(SKRotationScaleMatrix.CreateScale(0));
            colours.AsSpan(filled).Fill(SKColors.Transparent);
            canvas.DrawAtlas(dot, sprites, places, colours, SKBlendMode.Modulate, SkiaBridge.Smooth, paint);
            filled = 0;
        }

        private static (SKRect[], SKRotationScaleMatrix[], SKColor[]) Batch(int size) =>
            (Enumerable.Repeat(SKRect.Create(SoftDot.Size, SoftDot.Size), size).ToArray(), new SKRotationScaleMatrix[size], new SKColor[size]);
    }

    private static readonly ThreadLocal<StampBuffer> Stamps = new(() => new StampBuffer());

    /// <summary>A white dot whose edge fades out over a share of its radius, as an airbrush's spray does.</summary>
    private static class SoftDot
    {
        /// <summary>The dot's width in pixels, with a clear pixel at each side.</summary>
        public const int Size = 128;

        /// <summary>The width of the dot itself.</summary>
        public const int Across = Size - 2;

        private static readonly ConcurrentDictionary<int, SKImage> Made = new();

        public static SKImage For(float softness) => Made.GetOrAdd((int)MathF.Round(Math.Clamp(softness, 0.01f, 1) * 100), Draw);

        private static SKImage Draw(int percent)
        {
            var softness = percent / 100f;
            using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
            SKColor[] colours = [SKColors.White, SKColors.White.WithAlpha(64), SKColors.White.WithAlpha(0)];
            using var shader = SKShader.CreateRadialGradient(
                new SKPoint(Size / 2f, Size / 2f), Across / 2f, colours, [1 - softness, 1 - softness / 2, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            surface.Canvas.DrawRect(0, 0, Size, Size, paint);
            return surface.Snapshot();
        }
    }
}
