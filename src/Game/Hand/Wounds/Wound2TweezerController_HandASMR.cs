/*
 * Handles two kinds of item with one tweezer, told apart by whether the item carries a
 * PimpleInformation_HandASMR. A pimple gets a Pull built from that component and waits for the
 * tap; a worm gets none, is set into the jaws and can be dragged on at once.
 */
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Wounds;

/// <summary>The tweezer of the large wound. Its pimples need a pull; its worms come straight out, in the same drag.</summary>
public sealed class Wound2TweezerController_HandASMR : WoundTweezer
{
    /// <summary>
    /// Sets both the tray's slots and the total to clear, so it must equal the wound's pimples and
    /// worms together.
    /// </summary>
    public const int Items = 14;

    public const string WormTag = "Wound2worms";

    private static readonly Vector2 WormGrip = new(-2.2f, 3.57f);

    public static Wound2TweezerController_HandASMR instance => Live<Wound2TweezerController_HandASMR>.Required;

    protected override Box TipBox => Box.Around(new(-2.36f, 3.67f), new(0.089f, 0.09f));

    protected override void OnCreated() => Live<Wound2TweezerController_HandASMR>.Current = this;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Total = Items;
    }

    protected override bool Takes(Collider other) => other.Tag is "Wound2pimples" or WormTag;

    protected override bool StopsFor(Collider item) => item.Tag != WormTag;

    protected override void OnPicked()
    {
        if (Item.Find<PimpleInformation_HandASMR>() is { } pimple)
        {
            var mask = GameManager_HandASMR.Instance.Back.spriteMaskPimples[0];
            Pull = new PimplePull(pimple.vibrationOffset, Item.Position + pimple.pimpleOffset, mask);
            Owner.LocalPosition = pimple.tweezerOffet;
            base.OnPicked();
            return;
        }

        // Clears what the last pimple left: with no Pull, SwipeEnable leaves the tap off and
        // OnSlotReached hides no mask.
        Pull = null;
        base.OnPicked();
        PluckSound.PlayWithPulse();
        Item.LocalPosition = WormGrip;
        DragActive();
    }
}
