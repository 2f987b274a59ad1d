/*
 * Ties the clip that straightens the finger to swipes to the right, then offers the bandage. The
 * first frame moves the camera in, switches off the normal front hand and arms the driver with the
 * clip's name. The clip calls FingerRepaired at its end, which disarms the driver, enables the
 * bandage's collider and slides in the tray.
 */
using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Hand.Fingers;

/// <summary>Straightens the broken finger as the player swipes to the right, then brings the bandage.</summary>
public sealed class BrokenFinger_FrontHandASMR : Component
{
    public const float TrayY = -4.44f;

    private static readonly Vector2 CloseUp = new(-0.56f, 0);

    private MotionClip swipe = null!;

    public static BrokenFinger_FrontHandASMR instance => Live<BrokenFinger_FrontHandASMR>.Required;

    public required SceneObject Tray { get; init; }

    public required SceneObject swipeRightIndication { get; init; }

    public required SceneObject bandageDragIndication { get; init; }

    public required SceneObject bandageClickIndication { get; init; }

    public required Speaker FingerRepairSound { get; init; }

    private Animator brokenFingerAnimator => Owner.Animator;

    public void FingerRepaired()
    {
        swipe.Disarm();
        swipeRightIndication.Hide();
        GameManager_HandASMR.Instance.Front.FrontfingerBandage.Collider.Enabled = true;
        // The tray is laid out hidden, so it is shown before it slides, and the drag hint waits
        // until the roll has arrived.
        Tray.Show();
        Tray.SlideIn(TrayY).Then(bandageDragIndication.Show);
    }

    protected override void OnCreated() => Live<BrokenFinger_FrontHandASMR>.Claim(this);

    protected override void OnFirstFrame()
    {
        HandCamera.MoveTo(CloseUp);
        GameManager_HandASMR.Instance.Front.frontHand.Enabled = false;
        swipe = Owner.Attach(new MotionClip(brokenFingerAnimator, Motion.Right, 1) { Sound = FingerRepairSound, SoundCoasts = true });
        // The hint gives way while a swipe moves the clip on, and comes back when the swipe is let
        // go.
        swipe.Advanced += swipeRightIndication.Hide;
        swipe.Released += swipeRightIndication.Show;
        swipe.Arm("brokenfinger");
        swipeRightIndication.Show();
    }
}
