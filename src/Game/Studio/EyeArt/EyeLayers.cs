using CalmClinic.Game.Studio.Looks;

namespace CalmClinic.Game.Studio.EyeArt;

/// <summary>The six layers that show a design on one eye. Layer 0 is the open eye; 3 and 4 show only while it is closed.</summary>
public sealed record EyeLayers(SceneObject Root, IReadOnlyList<RendererMain> Layers)
{
    public const int Count = 6;

    private const float OpenSeconds = 2;
    private const float ClosedSeconds = 0.3f;

    public SpriteView Open => this[0];

    public bool HasLastLayer => this[Count - 1].Sprite is not null;

    public SpriteView this[int layer] => Layers[layer].mySpriteRenderer;

    /// <summary>Adds the empty layers to an object at the eye's centre.</summary>
    public static EyeLayers AddTo(SceneObject eye)
    {
        var root = eye.Add("Design");
        var views = Enumerable.Range(0, Count).Select(i => root.Add($"Mask_Part_{i}").Attach(new SpriteView()));
        var layers = new EyeLayers(root, [.. views.Select(view => new RendererMain(view))]);
        layers.Open.Owner.SiblingIndex = Count;
        return layers;
    }

    /// <summary>Adds an object at the centre of one of a head's eyes, mirrored for the one on the left.</summary>
    public static SceneObject AddSocket(SceneObject head, bool left) =>
        head.Add(left ? "Left Eye" : "Right Eye").At(left ? -Portraits.EyeOnHead : Portraits.EyeOnHead).Scaled(left ? -1 : 1, 1);

    /// <summary>Closes and opens for ever, closing first.</summary>
    public static IEnumerable<Wait> Blinking(Action<bool> setOpen)
    {
        for (var open = false; ; open = !open)
        {
            setOpen(open);
            yield return Wait.Seconds(open ? OpenSeconds : ClosedSeconds);
        }
    }

    public void Wear(EyeArtData design)
    {
        foreach (var (layer, sprite) in design.itemSprites.Index())
        {
            this[layer].Sprite = sprite;
        }
    }

    public void SetOpen(bool open) => (Open.Enabled, this[3].Enabled, this[4].Enabled) = (open, !open, !open);
}
