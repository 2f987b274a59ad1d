using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Common.Wiping;

/// <summary>
/// A tissue that is drawn from a box on a tray and wipes cream off one checkpoint at a time, however fast it is rubbed. Its
/// <see cref="ToolDrag.defaultPos"/> is the subclass's to set.
/// </summary>
public abstract class StepwiseTissue : ToolDrag
{
    public const string CheckTag = "triggerCheck";

    private const float CleanBelow = 0.2f;
    private const float WipeSeconds = 0.2f;
    private const float TrayY = -4.44f;

    private bool _canTrigger;

    public required SceneObject Tray { get; init; }

    /// <summary>The cream's sprite, or the parent of several.</summary>
    public required SceneObject cream { get; init; }

    /// <summary>The parent of the checkpoints.</summary>
    public required SceneObject completeCheck { get; init; }

    /// <summary>The opacity that each wipe takes off.</summary>
    public required float FadeValue { get; init; }

    /// <summary>Heard while the tissue is held.</summary>
    public Speaker? TissueMovement { get; init; }

    /// <summary>Shown when the tissue is ready, until the first wipe.</summary>
    public SceneObject? RubHint { get; init; }

    public float currentFadevValue { get; private set; } = 1;

    /// <summary>Whether the last, faint layer of cream stays on the skin.</summary>
    protected virtual bool LeavesTrace => false;

    /// <summary>Sends the tray away and brings the tissue to its rest.</summary>
    public void OnTissueSelected()
    {
        completeCheck.Show();
        foreach (var check in completeCheck.Children)
        {
            check.Show();
        }

        completeCheck.ArmCheckpoints();
        Tray.SlideOut(TrayY);
        Owner.SlideTo(defaultPos, 1);
        Owner.FadeTo(1, 1, Ease.Linear).Then(onComplete);
        _canTrigger = true;
    }

    /// <summary>Once, at the wipe that leaves the skin clean.</summary>
    protected abstract void ActivityEnd();

    protected override void OnPickedUp() => TissueMovement?.PlayIfSilent();

    protected override void OnLetGo() => TissueMovement?.Stop();

    protected override void OnContactBegan(Collider other)
    {
        if (!_canTrigger || other.Tag != CheckTag)
        {
            return;
        }

        _canTrigger = false;
        other.Enabled = false;
        RubHint?.Hide();
        currentFadevValue -= FadeValue;
        foreach (var layer in cream.ChildCount > 0 ? cream.Children : [cream])
        {
            layer.FadeTo(currentFadevValue, WipeSeconds);
        }

        if (currentFadevValue < CleanBelow)
        {
            // Disarming leaves the sound of a held tissue playing; nothing is rubbed any more.
            TissueMovement?.Stop();
            canDrag = false;
            cream.Active = LeavesTrace;
            Owner.KillTweens();
            ActivityEnd();
        }
        else
        {
            After(WipeSeconds, CompleteFade);
        }
    }

    private void onComplete()
    {
        canDrag = true;
        Tray.Hide();
        RubHint?.Show();
    }

    private void CompleteFade() => _canTrigger = true;
}
