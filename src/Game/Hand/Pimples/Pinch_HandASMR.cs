/*
 * Plays a sound with each squeeze and ends the activity after the last pimple; until the needle
 * has pricked them all, HandSqueeze calls it back instead.
 */
using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Hand.Pimples;

/// <summary>The squeeze whose last pimple ends the activity.</summary>
public sealed class Pinch_HandASMR : HandSqueeze
{
    public static Pinch_HandASMR Instance => Live<Pinch_HandASMR>.Required;

    public SoundClip pinchSound { get; init; } = SkinSounds.WetPop;

    protected override void OnSqueezing()
    {
        pinchSound.Play();
        base.OnSqueezing();
    }

    protected override void OnCreated() => Live<Pinch_HandASMR>.Current = this;

    protected override void AfterLastPimple() => ActivityController_HandASMR.Instance.EndActivity();
}
