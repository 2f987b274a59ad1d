using System.Collections.Concurrent;
using System.Xml.Linq;
using CalmClinic.Engine.Rendering.Svg;

namespace CalmClinic.Engine.Rendering;

/// <summary>
/// The sprites of one SVG file: each group with an id, pivoted at the group's own origin. A sprite is compiled when first
/// asked for, and asking again gives the same one.
/// </summary>
public sealed class Art
{
    private static readonly ConcurrentDictionary<string, Art> Loaded = new();
    private static readonly Matrix3x2 SvgToUnits = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit, -1 / Screen.PixelsPerUnit);

    private readonly ConcurrentDictionary<string, Art> variants = new();
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly SvgFile file;
    private readonly Dictionary<Colour, Colour> palette;

    private Art(SvgFile file, Dictionary<Colour, Colour> palette) => (this.file, this.palette) = (file, palette);

    /// <summary>The game's asset folder, beside the executable.</summary>
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public IReadOnlyList<string> Names => file.SpriteIds;

    public Sprite this[string id]
    {
        get
        {
            lock (file)
            {
                return sprites.GetValueOrDefault(id) ?? (sprites[id] = Compile(id));
            }
        }
    }

    /// <summary>Loads "face/tools" from <c>assets/face/tools.svg</c>, once a process.</summary>
    public static Art Load(string name) => Loaded.GetOrAdd(name, _ => Parse(name, File.ReadAllText(Path.Combine(Folder, name + ".svg"))));

    public static Art Parse(string name, string svg) => new(new SvgFile(name, svg), []);

    public bool Has(string id) => file.Has(id);

    /// <summary>The sprites whose ids begin with the prefix, in file order.</summary>
    public IReadOnlyList<Sprite> All(string prefix) =>
        [.. Names.Where(id => id.StartsWith(prefix, StringComparison.Ordinal)).Select(id => this[id])];

    /// <summary>The same file with some colours swapped for others.</summary>
    public Art Recoloured(params (Colour From, Colour To)[] swaps) => variants.GetOrAdd(string.Join(';', swaps), _ =>
    {
        var merged = new Dictionary<Colour, Colour>(palette);
        foreach (var (from, to) in swaps)
        {
            merged[from] = to;
        }

        return new Art(file, merged);
    });

    private Sprite Compile(string id)
    {
        try
        {
            var element = file[id];
            var drawing = new SvgCompiler(file, palette).CompileUnplaced(element);
            var marks = Marks(element);
            return new Sprite(id, new VectorPicture(drawing), SvgToUnits)
            {
                Placement = Placement.Of(SvgToUnits.Inverse * SvgCompiler.Placement(element) * SvgToUnits),
                Points = marks,
                Slice = marks.GetValueOrDefault("slice").X,
            };
        }
        catch (FormatException fault)
        {
            throw new FormatException($"{file.Name}.svg, sprite {id}: {fault.Message}", fault);
        }
    }

    /// <summary>The element's "data-" points; a use also has those of what it uses.</summary>
    private Dictionary<string, Vector2> Marks(XElement element)
    {
        const string Prefix = "data-";
        var marks = new Dictionary<string, Vector2>();
        if (element.Link() is { } id)
        {
            foreach (var (name, point) in Marks(file[id]))
            {
                marks[name] = name == "slice" ? point : Vector2.Transform(point, SvgCompiler.Placement(file[id]));
            }
        }

        foreach (var attribute in element.Attributes().Where(mark => mark.Name.LocalName.StartsWith(Prefix, StringComparison.Ordinal)))
        {
            if (SvgValues.Numbers(attribute.Value) is { Length: > 0 } numbers)
            {
                marks[attribute.Name.LocalName[Prefix.Length..]] = new(numbers[0], numbers[Math.Min(1, numbers.Length - 1)]);
            }
        }

        return marks;
    }
}
