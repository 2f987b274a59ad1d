using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Painting;

namespace CalmClinic.Game.Makeover.Tattoo;

/// <summary>
/// Inks one part of a design. Each release adds the part's opaque pixels to a count, inked or not, so a part is done after a
/// number of strokes.
/// </summary>
public sealed class TattooPainter : PixelPainter
{
    /// <summary>The id of the hint's tween.</summary>
    public const string Beckon = "Beckon";

    private const byte HalfAlpha = 128;

    private bool _end = true;
    private bool pressed;

    /// <summary>Points the part out until the first stroke.</summary>
    public required SceneObject indication { get; init; }

    protected override bool StartsBlank => false;

    protected override bool CanPaint => StaticScript.CanMoveItem;

    // When a lone finger lifts, the gun's own drag takes it back to its rest.
    protected override Vector2 BrushRest => BurshDrag.Position;

    /// <summary>The gun, whose collider's bounds decide where the part takes paint.</summary>
    public SceneObject paintingObject => BurshDrag;

    public void BrushDelay() => paintingObject.Show();

    protected override bool Takes(byte footprintAlpha, byte copyAlpha) => footprintAlpha >= HalfAlpha && copyAlpha >= HalfAlpha;

    protected override void OnFirstFrame()
    {
        Owner.Tinted(Colour.White);
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Detected && Pointer.Touches is [{ Phase: TouchPhase.Ended or TouchPhase.Cancelled }, _, ..])
        {
            ResetTip();
        }

        // The click that chose the first ink began before this painter did, and is no stroke.
        pressed |= Pointer.Pressed;
        if (Pointer.Released && pressed && _end)
        {
            Count();
        }
    }

    /// <summary>The finger that held the tip has lifted while another is still down.</summary>
    private void ResetTip() => (Detected, BurshDrag.Position) = (false, base.BrushRest);

    private void Count()
    {
        PixelCount += MaskedSprite!.CountPixels(byte.MaxValue);
        indication.Placed(Beckon).Kill();
        indication.Hide();
        if (PixelCount >= TotalPixel)
        {
            _end = false;
            TattooController.Instance.nextButton.Show();
        }
    }
}
