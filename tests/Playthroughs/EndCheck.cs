using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Playthroughs;

/// <summary>
/// Reads an end state off the scene as a player would see it: what is shown, how opaque and how large, which sprite, where the
/// lines run. It never asks a tool's counters, since those are what a miscounted step gets wrong.
/// </summary>
public static class EndCheck
{
    private const float Faint = 0.05f;
    private const float Tiny = 0.05f;

    /// <summary>What is left of the state, one line an item; none if it holds.</summary>
    public static IEnumerable<string> Left(EndState state) => state switch
    {
        Gone { Share: < 1 } some => Counted(some.Items(), some.Share, shown: false),
        Gone gone => gone.Items() is var items
            ? items.Index().Where(item => InSight(item.Item))
                .Select(item => $"{Name(item.Item)} {item.Index + 1} of {items.Count} still shown{Where(item.Item)}")
            : [],
        OneColourEach sorted => sorted.Containers().Index().Select(each => (each.Index, Colours: Colours(sorted, each.Item)))
            .Where(each => each.Colours.Length > 1)
            .Select(each => $"{sorted.What} {each.Index + 1} holds {each.Colours.Length} colours ({string.Join(", ", each.Colours)})"),
        InSight { Share: < 1 } some => Counted(some.Items, some.Share, shown: true),
        InSight shown => shown.Items.Index().Where(item => !InSight(item.Item))
            .Select(item => $"{Name(item.Item)} {item.Index + 1} of {shown.Items.Count} not shown"),
        Looks looks => looks.Items.Index().Select(item => Mislooks(looks, item.Item) is { } wrong
            ? $"{Name(item.Item)} {item.Index + 1} of {looks.Items.Count} {wrong}"
            : null).OfType<string>(),
        Covered covered => Uncovered(covered),
        Shrunk shrunk => shrunk.Items.Index().Where(item => InSight(item.Item) && Largest(item.Item.Scale) > shrunk.Size + Tiny)
            .Select(item => $"{Name(item.Item)} {item.Index + 1} of {shrunk.Items.Count} drawn at {Largest(item.Item.Scale):0.##} of its size, over {shrunk.Size:0.##}"),
        Wiped wiped => Unwiped(wiped),
        OneEach each => each.Groups.Select(group => (Group: group, Shown: group.Count(InSight)))
            .Where(group => group.Shown != 1)
            .Select(group => $"{group.Shown} of the {group.Group.Count} of {Name(group.Group[0].Parent ?? group.Group[0])} shown, not one"),
        Painted painted => painted.Canvases.Index()
            .Select(canvas => Uncoloured(painted.Canvases, painted.Shapes, painted.Share, canvas.Index, (paint, _) => paint.A > 0))
            .OfType<string>(),
        Inked inked => Uninked(inked),
        Placed placed => Misplaced(placed),
        Faded faded => faded.Items.Index().Select(item => (item.Item, item.Index, Opacity: ShownOpacity(item.Item)))
            .Where(item => item.Opacity > faded.Limit)
            .Select(item => $"{Name(item.Item)} {item.Index + 1} of {faded.Items.Count} at {item.Opacity:P0}, over {faded.Limit:P0}"),
        Filled filled => filled.Images.Index().Where(image => !InSight(image.Item.Owner) || image.Item.Fill < filled.Share - Tiny)
            .Select(image => $"{Name(image.Item.Owner)} {image.Index + 1} of {filled.Images.Count} " +
                (InSight(image.Item.Owner) ? $"filled to {image.Item.Fill:P0}, short of {filled.Share:P0}" : "not shown")),
        Grown grown => grown.Items.Index().Where(item => !InSight(item.Item) || Smallest(item.Item.Scale) < grown.Size - Tiny)
            .Select(item => $"{Name(item.Item)} {item.Index + 1} of {grown.Items.Count} " +
                (InSight(item.Item) ? $"drawn at {Smallest(item.Item.Scale):0.##} of its size, short of {grown.Size:0.##}" : "not shown")),
        Opaque opaque => opaque.Items.Index().Select(item => (item.Item, item.Index, Opacity: ShownOpacity(item.Item)))
            .Where(item => item.Opacity < opaque.Limit)
            .Select(item => $"{Name(item.Item)} {item.Index + 1} of {opaque.Items.Count} at {item.Opacity:P0}, short of {opaque.Limit:P0}"),
        _ => [],
    };

    /// <summary>For a share of many alike, such as bubbles: one line, naming how many are left as they should not be.</summary>
    private static IEnumerable<string> Counted(IReadOnlyList<SceneObject> items, float share, bool shown)
    {
        var wrong = items.Count(item => InSight(item) != shown);
        return items.Count - wrong >= share * items.Count
            ? []
            : [$"{wrong} of the {items.Count} of {Name(items[0].Parent ?? items[0])} {(shown ? "not shown" : "still shown")}, over {1 - share:P0}"];
    }

    private static string? Mislooks(Looks looks, SceneObject item) =>
        !InSight(item) ? "not shown"
        : item.Find<SpriteView>()?.Sprite?.Name is var shown && shown != looks.Sprite.Name
            ? $"shows {shown ?? "nothing"}, not {looks.Sprite.Name}"
            : null;

    private static string[] Colours(OneColourEach sorted, SceneObject container) =>
        [.. sorted.Contents(container).Where(Seen).Select(visual => Hex(visual.Tint)).Distinct()];

    private static string Hex(Colour colour) => $"#{Byte(colour.R):X2}{Byte(colour.G):X2}{Byte(colour.B):X2}";

    private static int Byte(float share) => (int)MathF.Round(Math.Clamp(share, 0, 1) * 255);

    /// <summary>Drawn, at a size and an opacity that can be seen, and not put away in a tray's slot.</summary>
    public static bool InSight(SceneObject item) =>
        item is { IsAlive: true, IsShown: true } && !InTray(item) && item.AllBelow<Visual>().Any(Seen);

    private static bool Seen(Visual visual) =>
        visual is { IsAlive: true, Enabled: true, MaskFor: null } and not Image { Fill: <= Faint } && visual.Owner.IsShown &&
        Opacity(visual) > Faint &&
        MathF.Min(MathF.Abs(visual.Owner.WorldScale.X), MathF.Abs(visual.Owner.WorldScale.Y)) > Tiny && !OffScreen(visual);

    /// <summary>A picture in the world that lies wholly outside the camera's view, as one carried off by a leaving tool.</summary>
    private static bool OffScreen(Visual visual) =>
        visual is SpriteView && visual.Owner.FindAbove<Widget>() is null && Live<Camera>.Current is { } camera &&
        !camera.View.Overlaps(visual.Bounds);

    /// <summary>The canvases in sight, each inked over its own colours; a canvas out of sight is another design's.</summary>
    private static IEnumerable<string> Uninked(Inked inked)
    {
        var drawn = inked.Canvases.Index().Where(canvas => InSight(canvas.Item)).ToArray();
        return drawn.Length == 0
            ? [$"none of the {inked.Canvases.Count} of {Name(inked.Canvases[0].Parent ?? inked.Canvases[0])} shown"]
            : drawn.Select(canvas => Uncoloured(inked.Canvases, inked.Shapes, inked.Share, canvas.Index, Recoloured)).OfType<string>();
    }

    // An inked pixel has taken a colour of its own; one left as the shape drew it has not.
    private static bool Recoloured(Colour paint, Colour shape) =>
        paint.A > 0 && MathF.Abs(paint.R - shape.R) + MathF.Abs(paint.G - shape.G) + MathF.Abs(paint.B - shape.B) > 0.1f;

    /// <summary>Where each item in sight stands and how large it is drawn, held against the places.</summary>
    private static IEnumerable<string> Misplaced(Placed placed)
    {
        var shown = placed.Items.Index().Where(item => InSight(item.Item)).ToArray();
        if (shown.Length == 0)
        {
            return [$"none of the {placed.Items.Count} shown"];
        }

        return shown.Where(item => !placed.Places.Any(place => Vector2.Distance(item.Item.Position, place.Position) <= Tiny &&
                MathF.Abs(Largest(item.Item.WorldScale) - Largest(place.WorldScale)) <= Tiny * Largest(place.WorldScale)))
            .Select(item => $"{Name(item.Item)} {item.Index + 1} of {placed.Items.Count} at ({item.Item.Position.X:0.##}, " +
                $"{item.Item.Position.Y:0.##}) drawn at {Largest(item.Item.WorldScale):0.##}, on none of the {placed.Places.Count} places");
    }

    private static string? Uncoloured(
        IReadOnlyList<SceneObject> canvases, IReadOnlyList<Sprite> shapes, float wanted, int index, Func<Colour, Colour, bool> coloured)
    {
        var canvas = canvases[index];
        var at = $"{Name(canvas)} {index + 1} of {canvases.Count}";
        if (!InSight(canvas))
        {
            return $"{at} not shown";
        }

        // The painter writes the pixels of a texture that it shows in place of the shape; the shape drawn at the same size says
        // which of them belong to the nail.
        var shape = shapes[index];
        if (canvas.Find<SpriteView>()?.Sprite?.Texture is not { } paint)
        {
            return $"{at} shows {canvas.Find<SpriteView>()?.Sprite?.Name ?? "nothing"}, not a painted coat";
        }

        var outline = shape.ToTexture(paint.Width / shape.Bounds.Size.X);
        var (inside, covered) = (0, 0);
        for (var y = 0; y < Math.Min(paint.Height, outline.Height); y++)
        {
            for (var x = 0; x < Math.Min(paint.Width, outline.Width); x++)
            {
                if (outline[x, y].A >= 0.5f)
                {
                    inside++;
                    covered += coloured(paint[x, y], outline[x, y]) ? 1 : 0;
                }
            }
        }

        var share = inside == 0 ? 0 : (float)covered / inside;
        return share >= wanted ? null : $"{at} painted over {share:P0} of its shape, short of {wanted:P0}";
    }

    /// <summary>
    /// How opaque the item's own picture is drawn, or failing one its most opaque picture below; 0 out of sight. Effects
    /// about it, such as the sparkle of a nail that is done, are not the item.
    /// </summary>
    private static float ShownOpacity(SceneObject item) =>
        !InSight(item) ? 0
        : item.Find<Visual>() is { } own ? Seen(own) ? Opacity(own) : 0
        : item.AllBelow<Visual>().Where(visual => visual is not Emitter && Seen(visual)).Select(Opacity).DefaultIfEmpty(0).Max();

    private static float Opacity(Visual visual)
    {
        var alpha = visual.Alpha;
        for (var item = visual.Owner; item is not null; item = item.Parent)
        {
            alpha *= item.Opacity;
        }

        return alpha;
    }

    private static bool InTray(SceneObject item)
    {
        for (var holder = item.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.Tag == Trays.SlotTag)
            {
                return true;
            }
        }

        return false;
    }

    private static IEnumerable<string> Uncovered(Covered covered)
    {
        var lines = covered.Ink.AllBelow<Line>().Where(line => line.IsAlive).ToArray();
        var marks = covered.Marks.Children;
        var under = marks.Count(mark => lines.Any(line => line.Reaches(mark.Position)));
        // A share written as a count over the total comes back a hair over that count.
        return under + 0.001f >= covered.Share * marks.Count
            ? []
            : [$"{under} of the {marks.Count} points of {Name(covered.Marks)} covered, short of {covered.Share:P0}"];
    }

    private static float Largest(Vector2 scale) => MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));

    private static float Smallest(Vector2 scale) => MathF.Min(MathF.Abs(scale.X), MathF.Abs(scale.Y));

    /// <summary>A mark is wiped where the canvas's own picture is see-through under it, whatever the canvas's fade.</summary>
    private static IEnumerable<string> Unwiped(Wiped wiped)
    {
        var picture = wiped.Canvas.Find<SpriteView>()?.Sprite;
        var marks = wiped.Marks.Children;
        var clear = marks.Count(mark => picture?.Contains(wiped.Canvas.ToLocal(mark.Position)) != true);
        return clear >= wiped.Share * marks.Count
            ? []
            : [$"{clear} of the {marks.Count} points of {Name(wiped.Marks)} wiped, short of {wiped.Share:P0}"];
    }

    private static string Name(SceneObject item) => item.Name;

    private static string Where(SceneObject item) => item.Parent is { } parent ? $" on {parent.Name}" : "";
}
