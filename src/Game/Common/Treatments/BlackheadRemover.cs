using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Common.Treatments;

/// <summary>
/// Drag the extractor onto a blackhead, hold to press the plug out, then carry it to the tray with the plucker. The plucker is a child
/// of the extractor with a body of its own. The clips call <see cref="BlackHeadPressed"/> and <see cref="BlackHeadPlucked"/>.
/// </summary>
public abstract class BlackheadRemover : ToolDrag
{
    private const float PressSpeed = 0.5f;
    private const float Beat = 1;
    private const float PluckerExitY = 1.17f;

    private static readonly Vector2 PluckPose = new(-0.93f, 0.36f);

    private bool isBlackHeadPress;
    private SceneObject blackHeadParent = null!;
    private Routine? delayer;

    public required SceneObject removalTool { get; init; }

    public required SceneObject pluckerTool { get; init; }

    /// <summary>The plug, at scale 0.</summary>
    public required Func<SceneObject> blackHeadTemplate { get; init; }

    /// <summary>Its animator has a "TrayOut" clip, and its parent is the tools' parent.</summary>
    public required SceneObject Tray { get; init; }

    public required SceneObject dragIndication { get; init; }

    public required SceneObject swipeDownIndication { get; init; }

    public required SceneObject trayIndication { get; init; }

    public int blackHeadTotalCount { get; protected set; }

    public int blackHeadCounter { get; private set; }

    public bool IsCarrying { get; private set; }

    protected SceneObject currentBlackHead { get; private set; } = null!;

    protected abstract string SpotTag { get; }

    protected abstract Vector2 ExtractorRest { get; }

    protected virtual Vector2 PluckerRest => ExtractorRest;

    /// <summary>The extractor's place in the blackhead's space while it presses.</summary>
    protected abstract Vector2 PressPose { get; }

    protected virtual string PressClip => "Blackheadremoval-Press";

    protected virtual string PluckClip => "BlackHeadPluck";

    protected virtual float PluckerExitX => 14.1f;

    private bool IsFirst => blackHeadCounter == 1;

    public virtual void BlackHeadPressed()
    {
        isBlackHeadPress = false;
        swipeDownIndication.Hide();
        removalTool.Reparent(Tray.Parent);
        currentBlackHead = Stage.Spawn(blackHeadTemplate, blackHeadParent).At(Vector2.Zero);
        currentBlackHead.ScaleTo(1, Beat);
        blackHeadParent.Child(0).ScaleTo(0, Beat);

        // The plucker may still be leaving after the last plug.
        delayer?.Cancel();
        pluckerTool.KillTweens();
        pluckerTool.Show();
        Run(Pluck());
    }

    public virtual void BlackHeadPlucked()
    {
        pluckerTool.KillTweens(complete: true);
        currentBlackHead.KillTweens(complete: true);
        currentBlackHead.Reparent(pluckerTool);
        SwitchTo(pluckerTool, PluckerRest);
        (IsCarrying, canDrag) = (true, true);
        trayIndication.Active = IsFirst;
    }

    /// <summary>Leaves the carried plug in the slot. False if there is none.</summary>
    public bool DropOn(Collider slot)
    {
        if (!IsCarrying)
        {
            return false;
        }

        (IsCarrying, canDrag, slot.Enabled) = (false, false, false);
        trayIndication.Hide();
        currentBlackHead.Reparent(slot.Owner);
        currentBlackHead.SlideTo(Vector2.Zero, Beat / 4);
        pluckerTool.SlideTo(new(PluckerExitX, PluckerExitY), Beat);
        if (blackHeadCounter == blackHeadTotalCount)
        {
            Run(ActivityEnd());
            return true;
        }

        delayer = Run(Delayer());
        SwitchTo(removalTool, ExtractorRest);
        canDrag = true;
        return true;
    }

    /// <summary>As the extractor settles on a blackhead.</summary>
    protected virtual void OnSpotReached(SceneObject spot)
    {
    }

    /// <summary>On each press that sets the extractor going.</summary>
    protected virtual void OnPressing()
    {
    }

    /// <summary>Brings the shown plucker to its local origin. By default it is put there at once.</summary>
    protected virtual IEnumerable<Wait> BringPlucker()
    {
        pluckerTool.LocalPosition = Vector2.Zero;
        yield break;
    }

    protected override void OnFirstFrame()
    {
        SwitchTo(removalTool, ExtractorRest);
        canDrag = true;
        Tray.Show();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isBlackHeadPress && Pointer.Pressed)
        {
            removalTool.Animator.Speed = PressSpeed;
            OnPressing();
        }
        else if (isBlackHeadPress && Pointer.Released)
        {
            removalTool.Animator.Speed = 0;
        }
    }

    protected override void OnContactBegan(Collider other)
    {
        if (!IsHeld || DragObject != removalTool || other.Tag != SpotTag)
        {
            return;
        }

        (canDrag, other.Enabled, isBlackHeadPress) = (false, false, true);
        blackHeadCounter++;
        dragIndication.Hide();
        swipeDownIndication.Active = IsFirst;
        blackHeadParent = other.Owner;
        removalTool.KillTweens();
        removalTool.Reparent(blackHeadParent);
        removalTool.LocalPosition = PressPose;
        (removalTool.Animator.Enabled, removalTool.Animator.Speed) = (true, 0);
        removalTool.Animator.Play(PressClip);
        OnSpotReached(blackHeadParent);
    }

    private IEnumerable<Wait> Pluck()
    {
        yield return Wait.For(BringPlucker());
        pluckerTool.SlideTo(PluckPose, Beat);
        pluckerTool.Animator.Play(PluckClip);
    }

    private IEnumerable<Wait> Delayer()
    {
        yield return Wait.Seconds(Beat);
        pluckerTool.Hide();
    }

    private IEnumerable<Wait> ActivityEnd()
    {
        Tray.Animator.Play("TrayOut");
        yield return Wait.Seconds(Beat);
        LiveRunner.EndActivity();
    }
}
