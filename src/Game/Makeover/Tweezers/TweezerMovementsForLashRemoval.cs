/*
 * Offers the lashes one at a time, in list order. When the tray arrives, OfferNextLash shows the
 * arrow and enables the collider of the lash at index Picked. Picking it hides the arrow, and
 * dropping it offers the next one or, after the last, opens the eye.
 */
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Tweezers;

/// <summary>The tweezer that plucks ingrown lashes, one pointed out at a time, and so lets the eye open.</summary>
public sealed class TweezerMovementsForLashRemoval : MakeoverTweezer
{
    public static readonly Vector2 LashInSlot = new(1, -1);

    public static TweezerMovementsForLashRemoval Instance => Live<TweezerMovementsForLashRemoval>.Required;

    public required IReadOnlyList<SceneObject> lashes { get; init; }

    public required IReadOnlyList<SceneObject> lashesIndications { get; init; }

    public required SceneObject shortLash { get; init; }

    public required SceneObject eyeClose { get; init; }

    protected override string ItemTag => "Finish";

    protected override Vector2? Grip => new(-2.156f, 3.379f);

    protected override Vector2? PlaceInSlot => LashInSlot;

    public void LashCollect() => Collect();

    public void LashDrop() => Drop();

    protected override void OnCreated() => Live<TweezerMovementsForLashRemoval>.Current = this;

    protected override void OnTrayArrived()
    {
        base.OnTrayArrived();
        OfferNextLash();
    }

    protected override void OnPicked()
    {
        // Picked already counts this lash, so the first pick makes it 1 and hides arrow 0.
        lashesIndications[Picked - 1].Hide();
        base.OnPicked();
    }

    protected override void OnDropped()
    {
        base.OnDropped();
        if (Picked < Total)
        {
            OfferNextLash();
        }
        else
        {
            // The closed eye is hidden only when the stubs have finished fading, half a second
            // later.
            shortLash.Blend(0, 0.5f).Then(eyeClose.Hide);
        }
    }

    private void OfferNextLash()
    {
        lashesIndications[Picked].Show();
        lashes[Picked].Collider.Enabled = true;
    }
}
