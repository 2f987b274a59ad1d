/*
 * Turns an XML element into a tree of SvgNode by walking down from CompileUnplaced through
 * Compile, which calls itself for groups and uses and ends in Shape for a single outline. Styles
 * are handed down the walk as a chain, while a child's matrix is worked out by its parent, so the
 * root comes back without its own placement. Clip paths take a separate walk, Region, that yields
 * one path instead of nodes. Unsupported input ends in a FormatException.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace CalmClinic.Engine.Rendering.Svg;

/// <summary>Compiles the part of SVG that the art uses into nodes. Anything outside it is an error, never silently dropped.</summary>
internal sealed class SvgCompiler(SvgFile file, IReadOnlyDictionary<Colour, Colour> palette)
{
    private readonly SvgPaints paints = new(file, palette);

    /// <summary>From an element's own coordinates to its parent's.</summary>
    public static Matrix3x2 Placement(XElement element) =>
        Matrix3x2.CreateTranslation(element.Name.LocalName == "use" ? new(element.Number("x"), element.Number("y")) : Vector2.Zero)
        * SvgValues.Transform(element.Text("transform"));

    /// <summary>The element in its own coordinates.</summary>
    public SvgNode CompileUnplaced(XElement element) => Compile(element, SvgStyle.InPlace(element.Parent), Matrix3x2.Identity);

    /// <summary>
    /// Definitions take effect through references, so they are passed over here; an unknown element
    /// is let through and fails in SvgGeometry.
    /// </summary>
    private static IEnumerable<XElement> Drawn(XElement group) => group.Elements().Where(child => child.Name.LocalName
        is not ("defs" or "title" or "desc" or "linearGradient" or "radialGradient" or "clipPath" or "mask" or "filter"));

    private SvgNode Compile(XElement element, SvgStyle? outer, Matrix3x2 matrix)
    {
        if ((element.Attribute("style") ?? element.Attribute("class")) is { } unsupported)
        {
            throw new FormatException($"unsupported attribute {unsupported}");
        }

        var style = new SvgStyle(element, outer);
        var opacity = element.Number("opacity", 1);
        var effect = Referenced(element, "filter") is { } filter ? Effect(filter) : null;
        // A used element inherits from the use that shows it, not from where it stands in the
        // file. Shape may take opacity and effect into its paint and hand them back as 1 and null.
        SvgNode[] content = element.Name.LocalName switch
        {
            "g" => Children(element, style),
            "use" => [Compile(Used(element), style, Placement(Used(element)))],
            _ => [Shape(element, style, ref opacity, ref effect)],
        };
        var clip = Referenced(element, "clip-path") is { } clipPath ? Region(clipPath) : null;
        var mask = Referenced(element, "mask") is { } shapes
            ? new SvgGroup(Children(shapes, SvgStyle.InPlace(shapes)), Matrix3x2.Identity)
            : null;
        // Has to come after the content is compiled, or an opacity or blur that Shape has already
        // applied would be applied again. A lone path without transform, clip or mask then needs
        // no group around it.
        var plain = matrix.IsIdentity && opacity >= 1 && (clip, mask, effect) is (null, null, null);
        return plain && content is [var only] ? only : new SvgGroup(content, matrix, clip, mask, effect, opacity);
    }

    private SvgNode[] Children(XElement group, SvgStyle? style) =>
        [.. Drawn(group).Where(child => child.Text("display") != "none").Select(child => Compile(child, style, Placement(child)))];

    private SvgShape Shape(XElement element, SvgStyle style, ref float opacity, ref SvgEffect? effect)
    {
        var path = SvgGeometry.Outline(element, style);
        var bounds = path.TightBounds.ToBox();
        var (fill, stroke) = (paints.Fill(style, bounds), paints.Stroke(style, bounds));
        var blur = 0f;

        // With one paint, the opacity and a flat colour's blur need no layer, which rasterises several times faster.
        if ((fill is null) != (stroke is null) && (fill ?? stroke) is { } only)
        {
            // The cast cuts off fractions, so adding a half rounds: 255 at opacity 0.5 gives 128.
            // A shape with both fill and stroke keeps its opacity for the group, since fading them
            // separately would let the fill show through the stroke.
            only.Color = only.Color.WithAlpha((byte)(only.Color.Alpha * Math.Clamp(opacity, 0, 1) + 0.5f));
            opacity = 1;
            if (effect is { IsRoundBlur: true } && only.Shader is null)
            {
                (blur, effect) = (effect.Blur.X, null);
                only.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            }
        }

        return new SvgShape(path, fill, stroke, blur);
    }

    private SvgEffect Effect(XElement filter)
    {
        if (filter.Elements().ToList() is not [{ Name.LocalName: "feGaussianBlur" or "feDropShadow" } step])
        {
            throw new FormatException($"filter {filter.Text("id")} must hold one blur or one drop shadow");
        }

        // One number serves both axes and two are x then y: "3" gives (3, 3) and "3 1" gives (3,
        // 1).
        var deviation = SvgValues.Numbers(step.Text("stdDeviation") ?? "2");
        var blur = new Vector2(deviation[0], deviation[^1]);
        if (step.Name.LocalName == "feGaussianBlur")
        {
            return new SvgEffect(blur);
        }

        var shadow = paints.Resolve(step.Text("flood-color") ?? "#000", step.Number("flood-opacity", 1));
        return new SvgEffect(blur, new(step.Number("dx", 2), step.Number("dy", 2)), shadow);
    }

    /// <summary>The union of the shapes in a clip path.</summary>
    private SKPath Region(XElement element)
    {
        var region = element.Name.LocalName switch
        {
            "clipPath" or "g" => Drawn(element).Select(Region).Aggregate((a, b) => a.Op(b, SKPathOp.Union) ?? a),
            "use" => Region(Used(element)),
            _ => SvgGeometry.Outline(element, SvgStyle.InPlace(element)!),
        };
        // Every level of the recursion applies its own placement, so the path returned is in the
        // parent's coordinates. Changing it in place is fine because it was built during this
        // call.
        region.Transform(Placement(element).ToSkia());
        return region;
    }

    private XElement Used(XElement use) => file[use.Link() ?? ""];

    private XElement? Referenced(XElement element, string attribute) =>
        SvgValues.Reference(element.Text(attribute)) is { } id ? file[id] : null;
}
