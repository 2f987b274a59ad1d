/*
 * Adds a prick sound, log lines and the pimples' shine to the shared hand needle. The base class
 * arms Pinch_HandASMR on the pricked pimple, and that squeeze calls the needle back until all are
 * pricked.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Pimples;

/// <summary>The needle of the pimple activity, on either side of the hand.</summary>
public sealed class NeedleController_HandASMR : HandNeedle
{
    public const string Click = "Pimple_removal_pin_Click_HandASMR";

    public static NeedleController_HandASMR Instance => Live<NeedleController_HandASMR>.Required;

    public SoundClip hitSound { get; init; } = SkinSounds.Prick;

    public override HandSqueeze Squeeze => Pinch_HandASMR.Instance;

    protected override string ClickClip => Click;

    protected override void OnCreated() => Live<NeedleController_HandASMR>.Claim(this);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Both sides get their shine whichever one is treated, so both containers have to exist.
        GameManager_HandASMR.Instance.Back.Pimples.Children.SetShine();
        GameManager_HandASMR.Instance.Front.FrontHandPimplecollection.Children.SetShine();
    }

    protected override void OnPimpleTouched() => hitSound.PlayWithPulse();

    protected override void enablePinching()
    {
        // Logged before the base call arms the squeeze, so the value is the one from before this
        // pimple was armed.
        Log.Info("PinchEnable");
        Log.Info(Squeeze.touchDetection.ToString());
        base.enablePinching();
    }
}
