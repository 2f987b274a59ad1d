using System.Xml.Linq;

namespace CalmClinic.Engine.Rendering.Svg;

/// <summary>Looks up presentation attributes on an element, then on the groups and uses that it is drawn through.</summary>
internal sealed record SvgStyle(XElement Element, SvgStyle? Outer)
{
    public string? this[string name] => Element.Text(name) ?? Outer?[name];

    /// <summary>The style that the element has where it stands in its file.</summary>
    public static SvgStyle? InPlace(XElement? element) => element is null ? null : new(element, InPlace(element.Parent));

    public float Number(string name, float fallback) => SvgValues.Number(this[name], fallback);
}
