using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Face.Attachers;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Stroking;

/// <summary>On a stroke tool's tip: counts the checkpoints that carry its step's completion, and silences the tool at the goal.</summary>
public abstract class CompleteCheck<TCompletion>(int spare, string sound) : CheckpointCounter
    where TCompletion : class
{
    /// <summary>What a cutting tool sheds at each checkpoint.</summary>
    public ParticleStyle? Clippings { get; init; }

    /// <summary>The checkpoints' parent, whose child count sets the goal.</summary>
    public SceneObject? completeCheckColliders
    {
        get => Checkpoints;
        set => Checkpoints = value;
    }

    protected override int Spare => spare;

    protected virtual bool StopsHintAtFirstTouch => true;

    /// <summary>Whether the tip stays able to touch once the goal is reached; with every completion gone it counts nothing.</summary>
    protected virtual bool StaysOnAtGoal => false;

    protected abstract void Complete(TCompletion completion);

    protected override bool Counts(Collider other) =>
        base.Counts(other) && other.Owner.Find<TCompletion>() is CheckpointCompletion { IsAlive: true };

    protected override void OnCounted(SceneObject checkpoint)
    {
        Clippings?.BurstAt(checkpoint.Position);
        if (StopsHintAtFirstTouch || IsComplete)
        {
            Hints.StopIndication();
        }
    }

    protected override void OnCompleted(SceneObject checkpoint)
    {
        var completion = checkpoint.Get<TCompletion>();
        foreach (var each in completeCheckColliders!.Children)
        {
            each.DestroyComponent<CheckpointCompletion>();
        }

        Hints.dirtyHairHandIndication.Hide();
        Sounds.Stop(sound);
        Owner.Collider.Enabled = StaysOnAtGoal;
        Complete(completion);
    }
}
