/*
 * Runs a loop with one turn per pimple: the needle is carried to a pimple, plays its prick clip,
 * moves aside for the squeeze, and returns. The loop is no single coroutine. Prick ends once the
 * clip starts, OnNeedleHit picks the turn up from outside and hands the pimple to the pinch
 * controller, and that controller calls Proceed when the pimple has gone. The turns share the
 * prick count, the current mark and the position to return to.
 */
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Needles;

/// <summary>The needle that pricks one pimple at a time, and stands aside while it is squeezed.</summary>
public sealed class NeedleControllerGirlAsmr : CarriedStep
{
    public const string PrickClip = "Needle Animation";

    public static readonly Vector2 PinchHintPlace = new(0.3f, 0);

    private const float AsideX = -10;

    private int pimpleCount;
    private SceneObject? currentMark;
    private Vector2 currentPosition;

    public static NeedleControllerGirlAsmr Instance => Live<NeedleControllerGirlAsmr>.Required;

    public required PinchControllerGirlAsmr pinchControllerGirlAsmr { get; init; }

    /// <summary>Its children are the pimples, tagged "PimplesGirl".</summary>
    public required SceneObject pimples { get; init; }

    /// <summary>
    /// A function, because Proceed destroys the mark and the next prick needs a fresh one.
    /// </summary>
    public required Func<SceneObject> needleMark { get; init; }

    public required SceneObject handIndication { get; init; }

    public required Func<SceneObject> pinchIndication { get; init; }

    /// <summary>Skips the blink at the start.</summary>
    public bool blackGirl { get; init; }

    /// <summary>First brings the right eye close.</summary>
    public bool delayStart { get; init; }

    public SceneObject _currentPimple => Reached;

    /// <summary>
    /// Read anew at each Proceed, so squeezed pimples must stay in the holder; removing one would
    /// lower the total and upset the comparison with pimpleCount.
    /// </summary>
    private int pimpleTotalCount => pimples.ChildCount;

    private Animator needleAnimator => Owner.Animator;

    public void OnNeedleHit()
    {
        Blinking.EyesClosed();
        Sounds.PlaySoundWithID("pimpleHitSound");
        Haptics.VibrateMedium();
        currentMark = Stage.Spawn(needleMark, _currentPimple);
        // Must be read before the glide, since it is where Proceed brings the needle back to.
        currentPosition = Owner.LocalPosition;
        Owner.GlideX(AsideX).Then(EnablePinching);
    }

    /// <summary>The squeezed pimple has gone: comes back for the next one, or ends the step.</summary>
    public void Proceed()
    {
        currentMark?.Destroy();
        // With three pimples, the third prick raises the count to 3, and the step ends only after
        // that pimple's squeeze.
        if (pimpleCount == pimpleTotalCount)
        {
            EndActivity();
        }
        else
        {
            Owner.Glide(currentPosition).Then(() => Run(Prick(null)));
        }
    }

    protected override void OnCreated() => Live<NeedleControllerGirlAsmr>.Current = this;

    protected override IEnumerable<Wait> Perform()
    {
        if (delayStart)
        {
            yield return CharacterControllerEyeActivity.Instance.ShowRightEye();
        }

        yield return Wait.For(StartDelay());
    }

    private IEnumerable<Wait> StartDelay()
    {
        if (!blackGirl)
        {
            Blinking.EyesBlink();
        }

        foreach (var pimple in pimples.Children)
        {
            pimple.View.Shine = true;
        }

        yield return Owner.SlideTo(dragingObjectGirlAsmr.defaultPos, 0.5f, Ease.OutBack);
        yield return Wait.For(Prick(handIndication));
    }

    private IEnumerable<Wait> Prick(SceneObject? hint)
    {
        yield return Carry(hint, "PimplesGirl");
        // Counted only once the carry has finished, so the count includes the pimple now being
        // pricked.
        pimpleCount++;
        needleAnimator.Enabled = true;
        needleAnimator.Play(PrickClip);
    }

    private void EnablePinching()
    {
        Blinking.EyesOpen();
        // Only the first pimple gets a hint; later ones pass null, which the pinch controller
        // accepts.
        var hint = pimpleCount == 1 ? Stage.Spawn(pinchIndication, _currentPimple).At(PinchHintPlace) : null;
        pinchControllerGirlAsmr.Await(this, _currentPimple, hint);
    }
}
