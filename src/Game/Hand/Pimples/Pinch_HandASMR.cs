using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Hand.Pimples;

/// <summary>The squeeze whose last pimple ends the activity.</summary>
public sealed class Pinch_HandASMR : HandSqueeze
{
    public SoundClip pinchSound { get; init; } = SkinSounds.WetPop;

    protected override void OnSqueezing()
    {
        pinchSound.Play();
        base.OnSqueezing();
    }

    protected override void AfterLastPimple() => ActivityController_HandASMR.Instance.EndActivity();
}
