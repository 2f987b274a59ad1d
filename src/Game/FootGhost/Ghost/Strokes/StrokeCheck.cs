using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.FootGhost.Ghost.Patient;

namespace CalmClinic.Game.FootGhost.Ghost.Strokes;

/// <summary>On a stroke tool's tip: counts checkpoints up to its total, then sees the tool off and ends the module.</summary>
public abstract class StrokeCheck : CheckpointCounter
{
    public const int DefaultTotal = 41;

    /// <summary>The stroke tool, whose pen's lines must lie over a checkpoint for it to count.</summary>
    public required DragDrop2DGhostASMR drop2DGhostAsmr
    {
        get;
        init => (field, Pen) = (value, value.Pen);
    }

    public int counterTotal { get; init; } = DefaultTotal;

    public override int Goal => counterTotal;

    /// <summary>Where the tool pauses before it leaves.</summary>
    protected virtual Vector2 Parking => new(1.49f, 3.71f);

    /// <summary>How the ghost takes the stroking.</summary>
    protected virtual Mood Feeling => Mood.Bliss;

    /// <summary>Completes the work at once, and leaves. The module ends when this does.</summary>
    protected abstract IEnumerable<Wait> Finish();

    protected Tween Park() => drop2DGhostAsmr.Owner.SlideTo(Parking, ToolMotion.HalfBeat, Ease.OutBack);

    protected Tween Leave() => drop2DGhostAsmr.Owner.GlideAway();

    protected override void OnCounted(SceneObject checkpoint) => GhostFace.Patient.React(Feeling, seconds: 0.6f);

    protected sealed override void OnCompleted(SceneObject checkpoint) => Run(End());

    private IEnumerable<Wait> End()
    {
        drop2DGhostAsmr.Retire();
        yield return Wait.For(Finish());
        GhostMainActivityManager.Instance.EndActivity();
    }
}
