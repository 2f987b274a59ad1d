using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Cream;

/// <summary>Drags a cream tube and lays its lines. On release the tube settles beside the hand, nozzle to the right.</summary>
public sealed class DragDrop_HandASMR : StrokeTool
{
    private const float RestScale = 0.875f;
    private const float RestAngle = -90;

    private static readonly Vector2 Rest = new(0.466f, 0.535f);

    public required Speaker creamApplySound { get; init; }

    /// <summary>While set, the tube cannot be dragged.</summary>
    public bool create_line { get; set; }

    protected override bool IsBlocked => create_line;

    protected override void OnGrabbed() => Owner.KillTweens();

    protected override void Stroke()
    {
        if (!Pen.IsDrawing)
        {
            Feedback.Light();
            creamApplySound.PlayIfSilent();
        }

        base.Stroke();
    }

    protected override void LeaveArea()
    {
        base.LeaveArea();
        creamApplySound.Stop();
    }

    protected override void OnReleased()
    {
        Owner.SlideTo(Rest, 1);
        Owner.ScaleTo(RestScale, 1);
        Owner.TurnTo(RestAngle, 1);
        creamApplySound.Stop();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        creamApplySound.Stop();
    }
}
