/*
 * Keeps an editable copy of the sprite's pixels and blends round stamps of paint into it as the
 * pointer moves. OnCreated makes the copy and a clean backup for Clear. A press, its drags and its
 * release form one stroke, in which OnDrag stamps along the way from the last pixel to the present
 * one. Until ReadCurrentCustomPattern has loaded a pattern, pattern mode still paints the plain
 * colour.
 */
using CalmClinic.Game.Common.Painting;

namespace CalmClinic.Game.Studio.LipArt;

/// <summary>
/// Turns its object's sprite into a texture that the pointer paints with a colour or a repeating pattern. The sprite's alpha is
/// kept, so paint never leaves its outline.
/// </summary>
public sealed class PaintCanvas : Component, ITakesDrag
{
    private const float PixelsPerUnit = 125;
    private const int BrushRadius = 50;
    private const int Feather = 6;
    /// <summary>
    /// Above PixelsPerUnit, so a pattern laid on pixel for pixel comes out 150 / 125 = 1.2 times
    /// its own size.
    /// </summary>
    private const float PatternPixelsPerUnit = 150;

    private byte[] unpainted = [];
    private Texture? pattern;
    private bool patternMode;
    private Vector2? lastPixel;
    private Vector2 followRest;

    public required IReadOnlyList<Sprite> CustomPatterns { get; init; }

    /// <summary>The lipstick, which follows the brush while it paints.</summary>
    public required SceneObject FollowObject { get; init; }

    public required SceneObject Controls { get; init; }

    public Colour PaintColor { get; set; } = Colour.White;

    public int SelectedPattern { get; set; }

    public Texture Texture { get; private set; } = new(0, 0);

    /// <summary>Raised in each step of a stroke with whether the brush is on the picture, and with false at its end.</summary>
    public event Action<bool>? Painting;

    public void SetDrawModeBrush() => patternMode = false;

    public void SetDrawModePattern() => patternMode = true;

    public void ReadCurrentCustomPattern() => pattern = CustomPatterns[SelectedPattern].ToTexture(PatternPixelsPerUnit);

    public void Clear()
    {
        unpainted.CopyTo(Texture.Pixels, 0);
        Texture.Apply();
    }

    public void HideUI() => Controls.Hide();

    public void ShowUI() => Controls.Show();

    public void OnPress()
    {
        // Finishes any slide home first; a quick second press would otherwise record a point on
        // the way as the resting place.
        FollowObject.KillTweens(complete: true);
        followRest = FollowObject.LocalPosition;
        OnDrag();
    }

    public void OnDrag()
    {
        FollowObject.Position = Pointer.World;
        var pixel = (Owner.ToLocal(Pointer.World) - Owner.View.LocalBounds.Min) * PixelsPerUnit;
        Painting?.Invoke(Owner.View.LocalBounds.Contains(Owner.ToLocal(Pointer.World)));
        if (pixel == lastPixel)
        {
            return;
        }

        foreach (var (x, y) in new PixelPath(lastPixel ?? pixel, pixel, BrushRadius / 4))
        {
            Stamp(x, y);
        }

        Stamp((int)pixel.X, (int)pixel.Y);
        Texture.Apply();
        lastPixel = pixel;
    }

    public void OnRelease()
    {
        // Without this the next stroke would be joined to the end of this one.
        lastPixel = null;
        Painting?.Invoke(false);
        FollowObject.SlideTo(followRest, 0.3f);
    }

    protected override void OnCreated()
    {
        var picture = Owner.Sprite!;
        Texture = picture.ToTexture(PixelsPerUnit);
        unpainted = [.. Texture.Pixels];
        // Keeps the pivot where it was: bounds from (-2, -1) with size (6, 4) give (0.33, 0.25).
        Owner.Sprite = Sprite.From(Texture, -picture.Bounds.Min / picture.Bounds.Size, PixelsPerUnit);
    }

    private void Stamp(int x, int y)
    {
        var (r, g, b, _) = PaintColor.ToBytes();
        ReadOnlySpan<byte> colour = [r, g, b];
        var tile = patternMode ? pattern : null;
        foreach (var (px, py) in new PixelDisc(Texture, x, y, BrushRadius))
        {
            // Tiling by the texture's own coordinates, not the brush's, lets separate strokes of a
            // pattern join without a seam.
            var paint = tile is null ? colour : ColourAt(tile, px % tile.Width, py % tile.Height);
            // Full strength in the middle, fading over about the outer 6 pixels: 40 pixels out,
            // 900 is capped to 600; at 45, 475 of 600 gives 79%; at 50, nothing.
            var cover = Math.Min(Feather * 2 * BrushRadius, BrushRadius * BrushRadius - (px - x) * (px - x) - (py - y) * (py - y));
            var target = ColourAt(Texture, px, py);
            for (var channel = 0; channel < paint.Length; channel++)
            {
                // Lowering a channel relies on bytes wrapping: from 200 to 100, the step of -100
                // becomes 156, and 200 + 156 wraps to 100.
                target[channel] += (byte)((paint[channel] - target[channel]) * cover / (Feather * 2 * BrushRadius));
            }
        }
    }

    private static Span<byte> ColourAt(Texture texture, int x, int y) =>
        texture.Pixels.AsSpan((y * texture.Width + x) * TextureAlpha.BytesPerPixel, 3);
}
