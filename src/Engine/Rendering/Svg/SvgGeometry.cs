/*
 * Builds the outline of one element in its own coordinates, leaving transforms to the caller.
 * Outline picks the way by element name: path data is parsed by Skia, text becomes glyph outlines
 * in Lettering, and the rest goes to Primitive, which throws on a name it does not know.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace CalmClinic.Engine.Rendering.Svg;

/// <summary>Turns SVG's shape and text elements into paths.</summary>
internal static class SvgGeometry
{
    public static SKPath Outline(XElement shape, SvgStyle style)
    {
        var path = shape.Name.LocalName switch
        {
            "path" => SKPath.ParseSvgPathData(shape.Text("d") ?? "") ?? throw new FormatException($"bad path data {shape.Text("d")}"),
            "text" => Lettering(shape, style),
            _ => Primitive(shape),
        };
        // Drawn shapes and clip paths both come through here, hence the two attributes; without
        // either, the winding rule holds.
        path.FillType = (style["fill-rule"] ?? style["clip-rule"]) == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return path;
    }

    private static SKPath Primitive(XElement shape)
    {
        using var path = new SKPathBuilder();
        // A missing radius is taken from the other axis, then from r: a circle with r 5 gets (5,
        // 5), and a rect with just ry 4 gets (4, 4).
        var radii = new Vector2(shape.Number("rx", shape.Number("ry", shape.Number("r"))), 0);
        radii.Y = shape.Number("ry", radii.X);
        switch (shape.Name.LocalName)
        {
            case "rect":
                var rect = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                // Corners stop at half the side, so rx 8 on a rect 10 wide becomes 5.
                path.AddRoundRect(rect, MathF.Min(radii.X, rect.Width / 2), MathF.Min(radii.Y, rect.Height / 2));
                break;
            case "circle" or "ellipse":
                path.AddOval(Box.Around(new(shape.Number("cx"), shape.Number("cy")), radii * 2).ToSkia());
                break;
            case "line":
                path.MoveTo(shape.Number("x1"), shape.Number("y1"));
                path.LineTo(shape.Number("x2"), shape.Number("y2"));
                break;
            case "polyline" or "polygon":
                // Coordinates are paired in order, so their count must be even.
                var points = SvgValues.Numbers(shape.Text("points")).Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]));
                path.AddPoly(points.ToArray(), shape.Name.LocalName == "polygon");
                break;
            default:
                throw new FormatException($"unsupported element <{shape.Name.LocalName}>");
        }

        return path.Detach();
    }

    private static SKPath Lettering(XElement text, SvgStyle style)
    {
        var bold = style["font-weight"] is "bold" or "700" or "800" or "900";
        using var font = Fonts.Create(style.Number("font-size", 16), bold);
        var words = text.Value.Trim();
        // The share of the text's width that lies left of x: at x 100 and width 40, "middle"
        // starts at 80 and "end" at 60.
        var lead = style["text-anchor"] switch { "middle" => 0.5f, "end" => 1, _ => 0 };
        return font.GetTextPath(words, new SKPoint(text.Number("x") - font.MeasureText(words) * lead, text.Number("y")));
    }
}
