/*
 * Runs the waxing as one fixed sequence in Perform: the dip, two strokes of wax, the strip laid
 * on, a timed wait and the rip. Each swipe holds the sequence until it is made. Perform finishes
 * by enabling the strip's animator and leaves the activity open, so WaxPatchRemoved has to be
 * called afterwards to hide the strip and end the step. Instance gives callers the step that was
 * created last.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.ArmPit;

/// <summary>Waxing by swipes: up draws the spatula from the pot, right spreads the wax twice, and down rips the strip off.</summary>
public sealed class WaxingScript(Countdown timer) : TimedStep(timer)
{
    private const float _stickDefaultRotation = 0;
    private const float _stickRotation = -84.311f;

    private static readonly Vector2 _stickMoveUpPosition = new(0.381f, 2.75f);
    private static readonly Vector2 _stickWax1InitialPosition = new(0.12f, 2.41f);
    private static readonly Vector2 _stickWax1FinalPosition = new(3.62f, 1.67f);
    private static readonly Vector2 _stickWax2InitialPosition = new(-0.77f, 0.81f);
    private static readonly Vector2 _stickWax2FinalPosition = new(2.7f, -0.2f);

    public static WaxingScript Instance => Live<WaxingScript>.Required;

    /// <summary>Brings on the pot and the spatula.</summary>
    public required SceneObject mainWaxBottle { get; init; }

    public required SceneObject waxBottle { get; init; }

    public required SceneObject hairs { get; init; }

    public required SceneObject stick { get; init; }

    public required SceneObject waxOnStick { get; init; }

    public required SceneObject waxPatch1 { get; init; }

    public required SceneObject waxPatch2 { get; init; }

    /// <summary>The clean strip that is laid on the wax.</summary>
    public required SceneObject mainWaxPatch { get; init; }

    /// <summary>The strip with the hair in it. Its animator rips it off.</summary>
    public required SceneObject hairedWaxPatch { get; init; }

    public required SceneObject stickMoveUpIndication { get; init; }

    public required SceneObject stickMoveRightIndication { get; init; }

    public required SceneObject stickMoveDownIndication { get; init; }

    protected override float TimerSeconds => 2;

    private Animator hairedWaxPatchAnimator => hairedWaxPatch.Animator;

    public void WaxPatchRemoved()
    {
        Sounds.StopSoundWithID("RemoveFaceMask");
        hairedWaxPatch.Hide();
        EndActivity();
    }

    protected override void OnCreated() => Live<WaxingScript>.Current = this;

    protected override IEnumerable<Wait> Perform()
    {
        yield return mainWaxBottle.Glide(Vector2.Zero);
        yield return Wait.For(Dip());
        yield return Wait.For(SpreadWax(waxPatch1, _stickWax1FinalPosition, waxLeft: 0.5f));
        yield return stick.Glide(_stickWax2InitialPosition);
        yield return Wait.For(SpreadWax(waxPatch2, _stickWax2FinalPosition, waxLeft: 0));
        yield return stick.GlideInto(_stickMoveUpPosition, _stickDefaultRotation);
        yield return stick.GlideAway().Delay(1);
        yield return mainWaxPatch.Blend(1, 1);
        yield return StartWaxTimer();
        TimerDone();

        yield return Swipe(Motion.Down, stickMoveDownIndication);
        Sounds.PlaySoundWithID("RemoveFaceMask");
        hairedWaxPatchAnimator.Enabled = true;
    }

    private IEnumerable<Wait> Dip()
    {
        yield return Swipe(Motion.Up, stickMoveUpIndication);
        Sounds.PlaySoundWithID("BrushIntoBowlFaceMask");
        yield return stick.Glide(_stickWax1InitialPosition);
        Sounds.StopSoundWithID("BrushIntoBowlFaceMask");
        yield return stick.Tilt(_stickRotation);
        // Not waited for, so the pot slides off while the first prompt to swipe right comes up.
        waxBottle.GlideX(-Glides.Away);
    }

    /// <summary>
    /// Only the end of the stroke is passed in, so the stick must already stand at its start. Dip
    /// leaves it at (0.12, 2.41) for the first stroke, which ends 3.5 further right at (3.62,
    /// 1.67); Perform then brings it back to (-0.77, 0.81) for the second.
    /// </summary>
    private IEnumerable<Wait> SpreadWax(SceneObject patch, Vector2 end, float waxLeft)
    {
        yield return Swipe(Motion.Right, stickMoveRightIndication);
        Sounds.PlaySoundWithID("WaxApply");
        // Neither blend is waited for, so the wax thins on the stick and appears on the skin while
        // the stick glides. The first stroke leaves half the wax on it and the second none.
        waxOnStick.Blend(waxLeft, 1);
        patch.Blend(1, 1);
        yield return stick.Glide(end);
        Sounds.StopSoundWithID("WaxApply");
    }

    /// <summary>
    /// The haired strip fades in over the same two seconds that the clock runs, so it is fully
    /// there when TimerDone hides the clean strip and both patches of wax. Hidden any sooner, they
    /// would leave it half transparent.
    /// </summary>
    private Tween StartWaxTimer()
    {
        hairedWaxPatch.Blend(1, TimerSeconds);
        return StartTimer(hairs);
    }

    private void TimerDone()
    {
        PutClockAway();
        mainWaxPatch.Hide();
        waxPatch1.Hide();
        waxPatch2.Hide();
    }
}
