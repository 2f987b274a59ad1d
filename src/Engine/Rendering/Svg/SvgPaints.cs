/*
 * Makes the SKPaint for a shape's fill or stroke, or null where nothing is to be painted. Fill and
 * Stroke supply the defaults and share Paint, which chooses between no paint, a gradient found by
 * id and a flat colour. Flat colours, gradient stops and shadow colours all pass through Resolve,
 * where the palette is applied. Each paint is newly made, which SvgCompiler relies on when it
 * changes one in place.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace CalmClinic.Engine.Rendering.Svg;

/// <summary>Turns fills, strokes and gradients into paints, swapping colours by the sheet's palette.</summary>
internal sealed class SvgPaints(SvgFile file, IReadOnlyDictionary<Colour, Colour> palette)
{
    public SKPaint? Fill(SvgStyle style, Box bounds) => Paint(style["fill"] ?? "#000", style.Number("fill-opacity", 1), style, bounds);

    public SKPaint? Stroke(SvgStyle style, Box bounds)
    {
        var width = style.Number("stroke-width", 1);
        if (width <= 0 || Paint(style["stroke"] ?? "none", style.Number("stroke-opacity", 1), style, bounds) is not { } paint)
        {
            return null;
        }

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeMiter = style.Number("stroke-miterlimit", 4);
        paint.StrokeCap = Enum.Parse<SKStrokeCap>(style["stroke-linecap"] ?? "butt", ignoreCase: true);
        paint.StrokeJoin = Enum.Parse<SKStrokeJoin>(style["stroke-linejoin"] ?? "miter", ignoreCase: true);
        if (SvgValues.Numbers(style["stroke-dasharray"]) is { Length: > 0 } dashes)
        {
            // Skia wants an even number of intervals, and SVG repeats an odd list: 5 3 2 becomes 5
            // 3 2 5 3 2. Doubling an even list leaves its pattern unchanged.
            paint.PathEffect = SKPathEffect.CreateDash([.. dashes, .. dashes], style.Number("stroke-dashoffset", 0));
        }

        return paint;
    }

    public Colour Resolve(string text, float opacity, SvgStyle? style = null)
    {
        var colour = text switch
        {
            "currentColor" => Resolve(style?["color"] ?? "#000", 1),
            "white" => Colour.White,
            "black" => Colour.Black,
            _ => Colour.Parse(text),
        };
        // Looked up before the opacity is multiplied in, so that a faded colour still matches its
        // palette key.
        colour = palette.GetValueOrDefault(colour, colour);
        return colour with { A = colour.A * opacity };
    }

    /// <summary>
    /// With a shader the paint's own colour contributes its alpha alone, hence white at the given
    /// opacity.
    /// </summary>
    private SKPaint? Paint(string text, float opacity, SvgStyle style, Box bounds) => text switch
    {
        "none" => null,
        _ when SvgValues.Reference(text) is { } id => new SKPaint
        {
            IsAntialias = true,
            Color = (Colour.White with { A = opacity }).ToSkia(),
            Shader = Gradient(file[id], bounds),
        },
        _ => new SKPaint { IsAntialias = true, Color = Resolve(text, opacity, style).ToSkia() },
    };

    /// <summary>
    /// The linked gradient becomes the outer style, so attributes missing here are sought there.
    /// </summary>
    private SvgStyle Inherited(XElement gradient) => new(gradient, gradient.Link() is { } id ? Inherited(file[id]) : null);

    private SKShader Gradient(XElement element, Box bounds)
    {
        var gradient = Inherited(element);
        var withStops = gradient;
        // Stops are not merged along the links: the nearest gradient that has child elements
        // provides them all.
        while (!withStops.Element.HasElements && withStops.Outer is { } outer)
        {
            withStops = outer;
        }

        var stops = withStops.Element.Elements().Select(stop => SvgStyle.InPlace(stop)!).ToList();
        var colours = stops.Select(stop => Resolve(stop["stop-color"] ?? "#000", stop.Number("stop-opacity", 1), stop).ToSkia()).ToArray();
        var offsets = stops.Select(stop => stop.Number("offset", 0)).ToArray();
        var tiling = gradient["spreadMethod"] switch
        {
            "repeat" => SKShaderTileMode.Repeat,
            "reflect" => SKShaderTileMode.Mirror,
            _ => SKShaderTileMode.Clamp,
        };
        var space = SvgValues.Transform(gradient["gradientTransform"]);
        if (gradient["gradientUnits"] != "userSpaceOnUse")
        {
            // Maps shares of the bounds to coordinates, after the gradient's own transform: with
            // bounds from (10, 20) sized 100 by 50, (0.5, 0.5) lands on (60, 45). The minimum size
            // keeps the matrix invertible for a flat shape such as a horizontal line.
            space *= Matrix3x2.CreateScale(Vector2.Max(bounds.Size, new(0.01f))) * Matrix3x2.CreateTranslation(bounds.Min);
        }

        if (element.Name.LocalName == "linearGradient")
        {
            var from = new SKPoint(gradient.Number("x1", 0), gradient.Number("y1", 0));
            var to = new SKPoint(gradient.Number("x2", 1), gradient.Number("y2", 0));
            return SKShader.CreateLinearGradient(from, to, colours, offsets, tiling, space.ToSkia());
        }

        var centre = new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f));
        var focus = new SKPoint(gradient.Number("fx", centre.X), gradient.Number("fy", centre.Y));
        var radius = gradient.Number("r", 0.5f);
        // Runs from a point at the focus to the full circle; without fx and fy both share a
        // centre, giving a plain radial gradient.
        return SKShader.CreateTwoPointConicalGradient(focus, 0, centre, radius, colours, offsets, tiling, space.ToSkia());
    }
}
