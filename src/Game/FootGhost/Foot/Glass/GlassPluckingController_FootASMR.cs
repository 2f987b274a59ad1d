/*
 * Takes the tweezer through one round per shard. Grasp moves it into the shard's pose and starts
 * that shard's pull clip, whose events call GlassCollect, GlassAuto and DragActive in that order.
 * Between the first two the clip advances only with the player's swipes. The player then carries
 * the shard to a tray slot, where it is dropped, and after the last one Leave clears the tools
 * away and brings the tray back with the cream.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Tweezers;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Glass;

/// <summary>Wiggles glass shards out with sideways swipes and lays them on the tray, which then brings the cream.</summary>
public sealed class GlassPluckingController_FootASMR : FootTweezer
{
    public static readonly Vector2 Rest = new(2.66f, 2.21f);

    /// <summary>
    /// At half speed the 0.15 seconds of closing take 0.3.
    /// </summary>
    private const float ClosingSpeed = 0.5f;
    /// <summary>
    /// Yaw comes to rest at 0 or 180, so the midpoint tells a mirrored tweezer from a plain one.
    /// </summary>
    private const float MirroredAbove = 90;

    private MotionClip wiggle = null!;

    public required SceneObject dragIndication { get; init; }

    public required SceneObject SwipeIndication { get; init; }

    public required SceneObject SelectionIndication { get; init; }

    /// <summary>
    /// GlassLayout leaves this at its default, so it has to match the number of shards laid there.
    /// </summary>
    public int GlassCounterTotal { get; init; } = 4;

    public int glassCounter => Picked;

    protected override string ItemTag => "Glass";

    private SceneObject CurrentGlass => Item;

    private Animator GlasspluckAnimator => TweezerAnimatior;

    protected override SceneObject TakeHint => dragIndication;

    private SceneObject? DragTrayindication => TrayIndication;

    private GlassInfo_GlassWoundRepairing_FootASMR Shard => CurrentGlass.Get<GlassInfo_GlassWoundRepairing_FootASMR>();

    private PlacedTween ShardWiggle => CurrentGlass.Get<PlacedTween>();

    /// <summary>The tweezer has closed: the rest of the pull is the player's.</summary>
    public void GlassCollect()
    {
        wiggle.Arm();
        SwipeIndication.Active = firstTime;
    }

    /// <summary>The shard is loose, and the clip draws it out.</summary>
    public void GlassAuto()
    {
        wiggle.Disarm(thenSpeed: 1);
        // The wiggle ends before the shard becomes the tweezer's child, or it would go on turning
        // the shard while it is carried.
        ShardWiggle.Kill();
        CurrentGlass.Reparent(Owner);
        GameManager_FootASMR.Instance.GlassWoundAnimator.Play(Shard.woundAnim);
    }

    public override void DragActive()
    {
        SwipeIndication.Hide();
        DragTrayindication?.Active = firstTime;
        // The animator is switched off before the base method runs, so that the finished clip
        // doesn't hold the tweezer in place against the drag.
        GlasspluckAnimator.Enabled = false;
        CurrentGlass.SetMasking(Masking.None);
        base.DragActive();
    }

    protected override void OnFirstFrame()
    {
        (Total, defaultPos) = (GlassCounterTotal, Rest);
        wiggle = Owner.Attach(new MotionClip(GlasspluckAnimator, Motion.Sideways, 1));
        // The shard wiggles only while swipes move the clip on, and stands still when they stall
        // or the finger lifts.
        wiggle.Advanced += () => ShardWiggle.Play();
        wiggle.Stalled += () => ShardWiggle.Pause();
        wiggle.Released += () => ShardWiggle.Pause();
        GlideBack().Then(EnableDrag);
    }

    protected override void OnReleased()
    {
        // A mirrored tweezer keeps its yaw after the pull, so it rests on the other side, at
        // (-2.66, 2.21).
        defaultPos = Owner.Yaw > MirroredAbove ? Rest.WithX(-Rest.X) : Rest;
        base.OnReleased();
    }

    protected override void Grasp()
    {
        FootSounds.PluckSound.PlayWithPulse();
        // The mirroring runs alongside the move. The clip waits for the move to end, because it
        // starts from that grip.
        Owner.TweenValue(Owner.Yaw, Shard.tweezerRot.Yaw, FootMoves.Beat, yaw => Owner.Yaw = yaw, Ease.Linear);
        Owner.Settle(new(Shard.tweezerPos, Shard.tweezerRot.Angle)).Then(AnimationController);
    }

    // The shard is let go at once: this tweezer has no clip to open with.
    protected override void OnSlotReached()
    {
        Feedback.Medium();
        DragTrayindication?.Hide();
        GlassDrop();
    }

    protected override IEnumerable<Wait> Leave()
    {
        foreach (var mask in GameManager_FootASMR.Instance.glassWoundsSpriteMasks)
        {
            mask.Hide();
        }

        Tray.SlideOut(TrayEnabler_FootASMR.Y);
        yield return Owner.GlideOff();
        // Called only when the tweezer has left. It goes on to the cream and doesn't end the
        // activity.
        nextActivity();
    }

    protected override void nextActivity() => CreamIn();

    /// <summary>
    /// Counted from the end: GlassLayout lays the tube on the tray before it adds the tissue box,
    /// so the tube is second to last. Swapping those calls would hand over the wrong one.
    /// </summary>
    private void CreamIn() => Tray.HandOver(^2, TrayEnabler_FootASMR.Y).Then(SelectionIndication.Show);

    private void AnimationController()
    {
        (GlasspluckAnimator.Enabled, GlasspluckAnimator.Speed) = (true, ClosingSpeed);
        GlasspluckAnimator.Play(Shard.animationName);
    }

    private void GlassDrop()
    {
        FootSounds.PlaceSound.PlayWithPulse();
        Drop();
    }
}
