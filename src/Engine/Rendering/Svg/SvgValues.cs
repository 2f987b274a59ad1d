/*
 * Turns SVG attribute text into values. The Number overloads end in one parser, which reads "50%"
 * as 0.5 and "12px" as 12, and gives the fallback only for absent text; malformed text throws.
 * Transform picks out each step by pattern, reads its arguments through Numbers and folds the
 * steps into one matrix.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace CalmClinic.Engine.Rendering.Svg;

/// <summary>Reads the numbers, transforms and references in SVG attributes.</summary>
internal static partial class SvgValues
{
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    public static float Number(this XElement element, string name, float fallback = 0) => Number(element.Text(name), fallback);

    /// <summary>A percentage is read as a share of 1.</summary>
    public static float Number(string? text, float fallback) =>
        text is null ? fallback : float.Parse(text.AsSpan().TrimEnd("%px"), CultureInfo.InvariantCulture) / (text.EndsWith('%') ? 100 : 1);

    /// <summary>
    /// Null text gives an empty array. Text between the numbers is skipped, whatever it is.
    /// </summary>
    public static float[] Numbers(string? text) => [.. NumberPattern().Matches(text ?? "").Select(match => Number(match.Value, 0))];

    /// <summary>The id that an "href" attribute points at.</summary>
    public static string? Link(this XElement element) =>
        element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value.TrimStart('#');

    /// <summary>The id in "url(#id)".</summary>
    public static string? Reference(string? text) =>
        text?.StartsWith("url(#", StringComparison.Ordinal) == true ? text[5..text.IndexOf(')')] : null;

    /// <summary>
    /// Null text, or text with no step in it, gives the identity.
    /// </summary>
    public static Matrix3x2 Transform(string? text)
    {
        var matrix = Matrix3x2.Identity;
        foreach (Match step in TransformPattern().Matches(text ?? ""))
        {
            // Each later step multiplies from the left, so it acts on a point before the earlier
            // ones: "translate(10) scale(2)" takes x = 3 to 6, then to 16. An unknown name or a
            // wrong count of arguments throws.
            matrix = (step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
            {
                ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
                ("scale", [var both]) => Matrix3x2.CreateScale(both),
                ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
                ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
                ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new(x, y)),
                ("skewX", [var angle]) => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0),
                ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
                _ => throw new FormatException($"unsupported transform {step.Value}"),
            } * matrix;
        }

        return matrix;
    }

    /// <summary>
    /// Numbers need no separator: "10-5" gives 10 and -5, and "1.5.5" gives 1.5 and .5.
    /// </summary>
    [GeneratedRegex(@"[-+]?(\d*\.\d+|\d+\.?)([eE][-+]?\d+)?")]
    private static partial Regex NumberPattern();

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformPattern();
}
