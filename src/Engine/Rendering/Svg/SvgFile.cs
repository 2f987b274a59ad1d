using System.Xml.Linq;

namespace CalmClinic.Engine.Rendering.Svg;

/// <summary>A parsed SVG file and its elements by id.</summary>
internal sealed class SvgFile
{
    private readonly Dictionary<string, XElement> byId = [];

    public SvgFile(string name, string text)
    {
        Name = name;
        foreach (var element in XElement.Parse(text).Descendants())
        {
            if (element.Text("id") is not { } id)
            {
                continue;
            }

            if (!byId.TryAdd(id, element))
            {
                throw new FormatException($"{name} uses the id {id} twice.");
            }

            if (element.Name.LocalName is "g" or "use" && element.Ancestors().All(outer => outer.Name.LocalName is "g" or "svg"))
            {
                SpriteIds.Add(id);
            }
        }
    }

    public string Name { get; }

    /// <summary>The groups and uses that have an id and are not definitions, in file order.</summary>
    public List<string> SpriteIds { get; } = [];

    public XElement this[string id] => byId.GetValueOrDefault(id) ?? throw new FormatException($"nothing has the id {id}");

    public bool Has(string id) => byId.ContainsKey(id);
}
