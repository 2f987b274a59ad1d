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
        using var paint = new SKPaint { IsAntialias = true, Color = colour.ToSkia(), StrokeCap = SKStrokeCap.Round, BlendMode = blend };
        using var airbrush = Softness > 0 ? Airbrush(colour) : null;
        if (airbrush is not null)
        {
            (paint.Shader, paint.BlendMode) = (airbrush, SKBlendMode.SrcOver);
        }

        canvas.SetMatrix(toDevice);
        for (var i = first; i < Count; i++)
        {
            var (from, to) = (points[Math.Max(0, i - 1)], points[i]);
            paint.StrokeWidth = float.Lerp(StartWidth, EndWidth, i / (float)Math.Max(1, Count - 1)) / UnitScale;
            if (airbrush is not null)
            {
                Stamp(canvas, toDevice, paint, from, to);
            }
            else if (paint.StrokeWidth > 0)
            {
                canvas.DrawLine(from.ToSkia(), to.ToSkia(), paint);
            }
        }
    }

    private static void Stamp(SKCanvas canvas, Matrix3x2 toDevice, SKPaint paint, Vector2 from, Vector2 to)
    {
        var stamps = Math.Clamp((int)MathF.Ceiling(Vector2.Distance(from, to) / paint.StrokeWidth * StampsPerWidth), 1, 256);
        for (var i = 1; i <= stamps; i++)
        {
            var centre = Vector2.Lerp(from, to, i / (float)stamps);
            canvas.SetMatrix(Matrix3x2.CreateScale(paint.StrokeWidth / 2) * Matrix3x2.CreateTranslation(centre) * toDevice);
            canvas.DrawRect(-1, -1, 2, 2, paint);
        }
    }

    private SKShader Airbrush(Colour colour)
    {
        SKColor[] colours = [(colour with { A = 1 }).ToSkia(), (colour with { A = 0.25f }).ToSkia(), (colour with { A = 0 }).ToSkia()];
        return SKShader.CreateRadialGradient(default, 1, colours, [1 - Softness, 1 - Softness / 2, 1], SKShaderTileMode.Clamp);
    }
}
