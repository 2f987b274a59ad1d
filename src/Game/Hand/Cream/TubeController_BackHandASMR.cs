/*
 * Picks the hand layers that this cream tube works on, and gives the base tube its held pose and
 * tray height. The first frame sets InnerSprite and InnerSprite2 from the flags and turns on the
 * shine of the damaged hand's inner layers. ActivityEnd sets that shine to false before the base
 * ends the activity.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.Hand.Views;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Cream;

/// <summary>The cream tube for wounds, scrapes and the marks on the back of the hand. The first flag that is set says which.</summary>
public sealed class TubeController_BackHandASMR : CreamTube
{
    public static TubeController_BackHandASMR instance => Live<TubeController_BackHandASMR>.Required;

    public bool Wound1 { get; init; }

    public bool DamageHand { get; init; }

    /// <summary>
    /// Counts only if neither Wound1 nor DamageHand is set, and takes its layer from the front
    /// view, not the back.
    /// </summary>
    public bool FrontHand { get; init; }

    /// <summary>
    /// The one case that fills InnerSprite2 as well. With no flag set, the tube works on
    /// Wound2Inner.
    /// </summary>
    public bool pimpleHandBack { get; init; }

    public SoundClip traySelectSfx { get; init; } = ToolSounds.PickUp;

    public SceneObject? trailParticles { get; init; }

    protected override float HeldY => 1.375f;

    protected override float HeldAngle => 90;

    protected override float TrayY => -3.84f;

    private static BackHandView Back => GameManager_HandASMR.Instance.Back;

    public override void ActivityEnd()
    {
        // The first frame gives these layers their shine whatever the flags say, so it is taken
        // off without looking at them.
        Back.DamageHandInner.Children.SetShine(false);
        base.ActivityEnd();
    }

    protected override void OnCreated() => Live<TubeController_BackHandASMR>.Current = this;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Back.DamageHandInner.Children.SetShine();
        TrayIndication?.Show();
        (InnerSprite, InnerSprite2) = this switch
        {
            { Wound1: true } => (Back.WoundInner, null),
            { DamageHand: true } => (Back.DamageHandInner, null),
            { FrontHand: true } => (GameManager_HandASMR.Instance.Front.FrontHandWoundInner, null),
            { pimpleHandBack: true } => (Back.pimpleMaskBack, Back.blackHeadMaskBack),
            _ => (Back.Wound2Inner, (SceneObject?)null),
        };
    }

    protected override void OnTaken()
    {
        trailParticles?.Show();
        traySelectSfx.PlayWithPulse();
    }
}
