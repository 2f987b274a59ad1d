using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Sung;

namespace CalmClinic.Game.Hand.Worms;

/// <summary>The worms that lay under the sung. The cream tube follows.</summary>
public sealed class SungWormsRemover_FrontHand : WormTweezer
{
    public static SungWormsRemover_FrontHand instance => Live<SungWormsRemover_FrontHand>.Required;

    /// <summary>Heard as the jaws close on a worm.</summary>
    public SoundClip wormPluckSound
    {
        get => pluckerGrabSound;
        init => pluckerGrabSound = value;
    }

    /// <summary>Heard as each worm is let go over the tray.</summary>
    public SoundClip wormPlaceSound
    {
        get => PlaceOnTraySound;
        init => PlaceOnTraySound = value;
    }

    protected override SceneObject Worms => GameManager_HandASMR.Instance.Front.sungWorms;

    protected override string ItemTag => "SungWorms";

    protected override float? Lingering => null;

    protected override bool ClinksOnDrop => true;

    protected override void OnCreated() => Live<SungWormsRemover_FrontHand>.Claim(this);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Worms.Show();
        GlideBack().Then(OfferFirstDrag).Then(() => canDrag = true);
    }

    protected override void HandOver() => CreamIn();

    private void CreamIn() => Tray.HandOver(^2, TrayY).Then(SungRemovalController_FrontHandASMR.instance.trayIndication.Show);
}
