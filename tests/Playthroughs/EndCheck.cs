using CalmClinic.Game.Common.Ends;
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
        Gone gone => gone.Items() is var items
            ? items.Index().Where(item => InSight(item.Item))
                .Select(item => $"{Name(item.Item)} {item.Index + 1} of {items.Count} still shown{Where(item.Item)}")
            : [],
        OneColourEach sorted => sorted.Containers().Index().Select(each => (each.Index, Colours: Colours(sorted, each.Item)))
            .Where(each => each.Colours.Length > 1)
            .Select(each => $"{sorted.What} {each.Index + 1} holds {each.Colours.Length} colours ({string.Join(", ", each.Colours)})"),
        InSight shown => shown.Items.Index().Where(item => !InSight(item.Item))
            .Select(item => $"{Name(item.Item)} {item.Index + 1} of {shown.Items.Count} not shown"),
        Looks looks => looks.Items.Index().Select(item => Mislooks(looks, item.Item) is { } wrong
            ? $"{Name(item.Item)} {item.Index + 1} of {looks.Items.Count} {wrong}"
            : null).OfType<string>(),
        Covered covered => Uncovered(covered),
        _ => [],
    };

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
        var under = marks.Count(mark => lines.Any(line => Reaches(line, mark.Position)));
        return under >= covered.Share * marks.Count
            ? []
            : [$"{under} of the {marks.Count} points of {Name(covered.Marks)} covered, short of {covered.Share:P0}"];
    }

    private static bool Reaches(Line line, Vector2 point)
    {
        var reach = line.Width / 2;
        for (var i = 0; i < line.Count; i++)
        {
            var (a, b) = (line[i], line[Math.Min(i + 1, line.Count - 1)]);
            var along = b - a;
            var t = along.LengthSquared() < 1e-8f ? 0 : Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
            if (Vector2.Distance(point, a + t * along) <= reach)
            {
                return true;
            }
        }

        return false;
    }

    private static string Name(SceneObject item) => item.Name;

    private static string Where(SceneObject item) => item.Parent is { } parent ? $" on {parent.Name}" : "";
}
