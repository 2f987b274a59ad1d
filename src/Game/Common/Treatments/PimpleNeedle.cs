using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Common.Treatments;

/// <summary>
/// A needle that pricks one pimple at a time and steps aside for the squeeze. It sits on the needle's holder, with the body and the
/// animator; the click clip must call <see cref="OnNeedleHit"/>.
/// </summary>
public abstract class PimpleNeedle : ToolDrag
{
    private const float EntrySeconds = 0.5f;
    private const float TravelSeconds = 1;

    private Vector2 currentPosition;

    public required SceneObject Needle { get; init; }

    /// <summary>The prick that is left on a pimple.</summary>
    public required Func<SceneObject> NeedleMark { get; init; }

    public required SceneObject dragIndication { get; init; }

    public int PimpleTotalCount { get; set; }

    public int PimpleCount { get; private set; }

    public SceneObject currentPimple { get; private set; } = null!;

    public bool HasPrickedAll => PimpleCount == PimpleTotalCount;

    protected virtual string PimpleTag => "Pimples";

    protected abstract string ClickClip { get; }

    /// <summary>The animator of the needle's holder, which plays the click.</summary>
    protected Animator NeedleAnimatior => Owner.Animator;

    /// <summary>The local x at which the needle waits during the squeeze.</summary>
    protected virtual float AsideX => -10;

    public virtual void OnNeedleHit()
    {
        Stage.Spawn(NeedleMark, currentPimple);
        currentPosition = Owner.LocalPosition;
        Needle.SlideTo(currentPosition.WithX(AsideX), TravelSeconds, Ease.Linear).Then(enablePinching);
    }

    /// <summary>Brings the needle back and arms it for the next pimple.</summary>
    public void ComeBack() => Needle.SlideTo(currentPosition, TravelSeconds, Ease.Linear).Then(() => canDrag = true);

    /// <summary>When the needle is out of the way: arms the squeeze.</summary>
    protected abstract void enablePinching();

    /// <summary>When the holder has slid in.</summary>
    protected virtual void OnArrived() => dragIndication.Active = PimpleCount == 0;

    /// <summary>As the needle touches a pimple, before the click clip.</summary>
    protected virtual void OnPimpleTouched()
    {
    }

    protected override void OnFirstFrame()
    {
        DragObject = Needle;
        Owner.SlideX(0, EntrySeconds, Ease.OutBack).Then(OnArrived);
    }

    protected override void OnContactBegan(Collider other)
    {
        if (!IsHeld || other.Tag != PimpleTag)
        {
            return;
        }

        (canDrag, other.Enabled) = (false, false);
        dragIndication.Hide();
        PimpleCount++;
        currentPimple = other.Owner;
        OnPimpleTouched();
        NeedleAnimatior.Enabled = true;
        NeedleAnimatior.Play(ClickClip);
    }
}
