namespace CalmClinic.Engine.Rendering;

/// <summary>The visuals of one frame in drawing order, and the sprites and lines that make up each mask.</summary>
internal sealed class DrawList
{
    private readonly Dictionary<Mask, List<Visual>> masks = [];
    private bool everything;
    private int scene;

    public List<Item> Items { get; } = [];

    /// <summary>The index of the first item that no full-screen cover hides. A cover that is fading hides nothing.</summary>
    public int FirstSeen =>
        Math.Max(0, Items.FindLastIndex(static item => item is { Visual: Widget { CoversScreen: true, Alpha: >= 1 }, Wash.A: >= 1 }));

    /// <summary>Null when nothing of the mask is shown.</summary>
    public List<Visual>? SourcesOf(Mask? mask) =>
        mask is not null && masks.GetValueOrDefault(mask) is { Count: > 0 } sources ? sources : null;

    public void Collect(bool includeUncaptured)
    {
        everything = includeUncaptured;
        Items.Clear();
        if (scene != Stage.Loads)
        {
            scene = Stage.Loads;
            masks.Clear();
        }

        foreach (var sources in masks.Values)
        {
            sources.Clear();
        }

        Collect(Stage.Root, DrawOrder.Root, Colour.White, null);
        Collect(World.Current.Scenes.Kept, DrawOrder.Root, Colour.White, null);
        Items.Sort(static (a, b) => a.Key.CompareTo(b.Key));
    }

    private void Collect(SceneObject item, DrawOrder order, Colour wash, Widget? window)
    {
        if (!item.IsShown || !(everything || (item.Captured && item.ScreenDepth is null)))
        {
            return;
        }

        order = order.Within(item);
        wash *= new Colour(item.Shade, item.Shade, item.Shade, Math.Clamp(item.Opacity, 0, 1));
        var innerWindow = window;
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is not Visual { IsRunning: true } visual)
            {
                continue;
            }

            innerWindow = visual is Widget { ClipsChildren: true } clipping ? clipping : innerWindow;
            if (visual.MaskFor is { } mask)
            {
                AddToMask(mask, visual);
            }
            else if (visual.Alpha * wash.A > 0 && (everything || order.Layer.Captured))
            {
                Items.Add(new Item(visual, order.Key + Items.Count, order.CanvasDepth is not null, wash, window, order.Layer));
            }
        }

        for (var i = 0; i < item.ChildCount; i++)
        {
            Collect(item.Child(i), order, wash, innerWindow);
        }
    }

    private void AddToMask(Mask mask, Visual source)
    {
        // A flattened or blank source covers nothing, and as a shader it would stop the whole masked visual from being drawn.
        if (source.Owner.Matrix.GetDeterminant() == 0 || source.Shown?.Sprite.Ink.IsEmpty == true)
        {
            return;
        }

        if (!masks.TryGetValue(mask, out var sources))
        {
            masks[mask] = sources = [];
        }

        sources.Add(source);
    }

    /// <summary>A visual with what it inherits: its ancestors' opacity and shade, the widget that clips it, and its layer.</summary>
    public readonly record struct Item(Visual Visual, long Key, bool OnScreenCanvas, Colour Wash, Widget? Window, SortingLayer Layer);
}
