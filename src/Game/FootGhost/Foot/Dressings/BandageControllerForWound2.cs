/*
 * Rightward swipes drive a single wrap clip, and this component counts the turns it lays. The clip
 * is armed once the roll has glided in. Its events call LayerChange at the end of each turn, and
 * the last call stops the clip, sends the roll off and enables the turns for pulling off.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Dressings;

/// <summary>Wraps the big wound in three turns while the finger swipes to the right, then lets each turn be pulled off.</summary>
public sealed class BandageControllerForWound2 : Component
{
    public static readonly Vector2 RollStart = new(-0.67f, 0.96f);

    private const float WrapSpeed = 2;

    private MotionClip wrap = null!;

    public required SceneObject BandageRoll { get; init; }

    public required SceneObject SpriteMask { get; init; }

    /// <summary>The bandage where it passes behind the foot.</summary>
    public required SceneObject BackLayer { get; init; }

    public required IReadOnlyList<BandageRemovalWound2> Bandages { get; init; }

    public required SceneObject SwipeRightIndication { get; init; }

    public required Speaker BandageSound { get; init; }

    public int layerCount { get; private set; }

    private Animator BandageAnimator => Owner.Animator;

    /// <summary>The clip has laid one more turn.</summary>
    public void LayerChange()
    {
        // The old count is the index, so the first call unmasks turn 0 and leaves 1. Bandages must
        // be in the order the clip lays them.
        Bandages[layerCount++].Owner.SetMasking(Masking.None);
        if (layerCount == Bandages.Count)
        {
            // Disarmed before the roll leaves, so that more swiping cannot drive the finished
            // wrap.
            wrap.Disarm();
            BandageAnimator.Enabled = false;
            BandageRoll.SlideX(FootMoves.OffX, FootMoves.Beat).Then(BandageRemovalActivation);
            BackLayer.Hide();
        }
    }

    protected override void OnFirstFrame()
    {
        wrap = Owner.Attach(new MotionClip(BandageAnimator, Motion.Right, WrapSpeed) { Sound = BandageSound, SoundCoasts = true });
        wrap.Advanced += SwipeRightIndication.Hide;
        BandageRoll.Glide(RollStart).Then(() =>
        {
            SwipeRightIndication.Show();
            SpriteMask.Show();
            wrap.Arm();
        });
    }

    private void BandageRemovalActivation()
    {
        // Enabled together and only now, as a turn must not come off while others are still being
        // laid.
        foreach (var bandage in Bandages)
        {
            bandage.Enabled = true;
        }
    }
}
