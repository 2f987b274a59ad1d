using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Common.Treatments;

/// <summary>
/// A tube that is taken from the tray, strokes cream over some marks and hands over to the tray's last child. Its object also has
/// the <see cref="StrokeTool"/>.
/// </summary>
public abstract class CreamTube : Component, ITakesPress
{
    private const float HeldScale = 0.875f;
    private const float ExitX = -10;
    private const float Beat = 1;

    private bool isTubeActive;

    public required SceneObject Tray { get; init; }

    /// <summary>The cream layer, which the strokes reveal.</summary>
    public required SceneObject creamSprite { get; init; }

    /// <summary>The marks that the cream heals.</summary>
    public SceneObject? InnerSprite { get; set; }

    public SceneObject? InnerSprite2 { get; set; }

    public SceneObject? TrayIndication { get; init; }

    public required SceneObject DragIndication { get; init; }

    /// <summary>Set by the first checkpoint, after which the stroke needs no hint.</summary>
    public bool HasStroked { get; private set; }

    protected virtual float HeldY => 0.535f;

    protected abstract float HeldAngle { get; }

    protected virtual float TrayY => -4.44f;

    public void OnPress()
    {
        if (isTubeActive)
        {
            return;
        }

        isTubeActive = true;
        TrayIndication?.Hide();
        Owner.Reparent(Tray.Parent);
        Owner.ScaleTo(HeldScale, Beat);
        Owner.SlideY(HeldY, Beat);
        Owner.TurnTo(HeldAngle, Beat);
        After(Beat, OnLifted);
        Tray.SlideOut(TrayY);
        Owner.Get<StrokeTool>().Enabled = true;
        OnTaken();
    }

    public void NoteStroke()
    {
        HasStroked = true;
        DragIndication.Hide();
    }

    /// <summary>The cream is complete: the marks go, the tube leaves and the tray brings the next tool.</summary>
    public virtual void ActivityEnd()
    {
        Owner.KillTweens();
        Owner.Get<StrokeTool>().Destroy();
        Owner.SlideX(ExitX, Beat);
        InnerSprite?.Hide();
        InnerSprite2?.Hide();
        After(Beat, () => Tray.HandOver(^1, TrayY));
    }

    /// <summary>In the step of the press that takes the tube.</summary>
    protected abstract void OnTaken();

    protected virtual void OnLifted() => DragIndication.Active = !HasStroked;

    protected override void OnFirstFrame() => creamSprite.Show();
}
