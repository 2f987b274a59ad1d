using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Makeover.Tweezers;

/// <summary>A tweezer that arrives with its tray, clears its items onto it, and leaves with it.</summary>
public abstract class MakeoverTweezer : TrayTweezer
{
    protected MakeoverTweezer()
    {
        SnapsBack = true;
        NeedsPermission = true;
        defaultPos = new(4, 2);
    }

    public SceneObject tray { get; set; } = null!;

    public SceneObject dragIndication { get; set; } = null!;

    /// <summary>Lets the step end only once.</summary>
    public bool oneTimeEnd { get; private set; } = true;

    /// <summary>The tray's local x while it is in use.</summary>
    public virtual float TrayX => 1.82f;

    public (string Close, string Open) Clips => (CloseClip, OpenClip);

    public override void DragActive()
    {
        AudioManagerGirlAsmr.Instance.StopSoundWithID("WormSound");
        base.DragActive();
    }

    protected override void OnFirstFrame()
    {
        Owner.SlideTo(defaultPos, 0.5f, Ease.OutBack);
        tray.GlideX(TrayX).Then(OnTrayArrived);
    }

    protected virtual void OnTrayArrived()
    {
        canDrag = true;
        dragIndication.Show();
    }

    /// <summary>Whatever the empty tweezer is dragged into first, the player has found the way, and the hint goes.</summary>
    protected override void OnContactBegan(Collider other)
    {
        if (IsHeld && canDrag && canTrigger)
        {
            dragIndication.Hide();
        }

        base.OnContactBegan(other);
    }

    protected override void OnPicked()
    {
        Feedback.Medium();
        base.OnPicked();
    }

    protected override void OnCollected() => AudioManagerGirlAsmr.Instance.PlaySoundWithID("WormSound");

    protected override void OnSlotReached()
    {
        Feedback.Medium();
        base.OnSlotReached();
    }

    protected override void OnDropped() => AudioManagerGirlAsmr.Instance.PlaySoundWithID("WormOnTraySound");

    protected override IEnumerable<Wait> Leave()
    {
        yield return Owner.SlideTo(defaultPos, 1, Ease.OutBack);
        yield return MoveAway();
        ExitActivity();
    }

    private void ExitActivity()
    {
        if (oneTimeEnd)
        {
            oneTimeEnd = false;
            ActivityControllerGirlAsmr.Instance.EndActivity();
        }
    }

    private Tween MoveAway()
    {
        tray.GlideAway();
        return Owner.GlideAway();
    }
}
