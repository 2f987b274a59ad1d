/*
 * Adds a sound to each squeeze on the damaged finger and, after the last pimple, sends the needle
 * away and passes the tray on. HandSqueeze calls AfterLastPimple when the needle has pricked them
 * all.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Relays;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Pimples;

/// <summary>The squeeze on the damaged finger. After the last pimple the tray brings the ring cutter.</summary>
public sealed class Pinch_FrontHandASMR : HandSqueeze
{
    private const float ExitX = 10;

    public static Pinch_FrontHandASMR Instance => Live<Pinch_FrontHandASMR>.Required;

    public SoundClip SqueezeSound { get; init; } = SkinSounds.WetPop;

    protected override void OnCreated() => Live<Pinch_FrontHandASMR>.Current = this;

    protected override void OnSqueezing()
    {
        SqueezeSound.PlayWithPulse();
        base.OnSqueezing();
    }

    protected override void AfterLastPimple()
    {
        StepEnds.AnnouncePart(Owner);
        // The tray is handed over only when the slide has ended, but the squeeze is disabled at
        // once.
        Owner.SlideX(ExitX, 1).Then(PluckerIn);
        Enabled = false;
    }

    /// <summary>
    /// ^3 counts from the end, so with five entries it means index 2. An entry added at the end
    /// would shift the choice.
    /// </summary>
    private static void PluckerIn() => NeedleControllerFrontHand.Instance.Tray.HandOver(^3, TrayEnabler.TrayY);
}
