using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Cream;

/// <summary>The cream tube for the palm. The first flag that is set says what it heals; with none, the worm holes.</summary>
public sealed class TubeController_FrontHandASMR : CreamTube
{
    public static TubeController_FrontHandASMR instance => Live<TubeController_FrontHandASMR>.Required;

    public bool SungActivity { get; init; }

    /// <summary>Keeps the marks that the tube was given.</summary>
    public bool GlassActivity { get; init; }

    public bool pimpleHandFront { get; init; }

    public SoundClip traySelectSfx { get; init; } = ToolSounds.PickUp;

    protected override float HeldAngle => -90;

    protected override void OnCreated() => Live<TubeController_FrontHandASMR>.Current = this;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var hand = GameManager_HandASMR.Instance.Front;
        (InnerSprite, InnerSprite2) = this switch
        {
            { SungActivity: true } => (hand.sungInner, null),
            { GlassActivity: true } => (InnerSprite, InnerSprite2),
            { pimpleHandFront: true } => (hand.pimpleMaskFront, hand.blackHeadMaskFront),
            _ => (hand.MovingWorms, null),
        };
    }

    protected override void OnTaken() => traySelectSfx.PlayWithPulse();
}
