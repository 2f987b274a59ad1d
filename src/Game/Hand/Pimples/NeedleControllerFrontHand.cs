/*
 * Fits the shared hand needle to the damaged finger by giving its tag, its clip, its squeeze and
 * its number of pimples. Pinch_FrontHandASMR sits on the same object and, after the last pimple,
 * takes the Tray from here through Instance.
 */
namespace CalmClinic.Game.Hand.Pimples;

/// <summary>The needle for the pimples of the damaged finger, one step of a longer chain.</summary>
public sealed class NeedleControllerFrontHand : HandNeedle
{
    public const string Click = "Pimple_removal_pin_Click_FrontHandASMR";

    public static NeedleControllerFrontHand Instance => Live<NeedleControllerFrontHand>.Required;

    public required SceneObject Tray { get; init; }

    public override HandSqueeze Squeeze => Pinch_FrontHandASMR.Instance;

    protected override string PimpleTag => "DamageFingerPimple";

    protected override string ClickClip => Click;

    protected override float AsideX => 10;

    protected override void OnCreated() => Live<NeedleControllerFrontHand>.Claim(this);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The total is read from the container on the first frame. Math.Max makes it 1 for an
        // empty container, so it is never 0.
        PimpleTotalCount = Math.Max(1, GameManager_HandASMR.Instance.Front.FrontHandPimple.ChildCount);
    }
}
