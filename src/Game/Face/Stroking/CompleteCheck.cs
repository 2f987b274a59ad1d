using CalmClinic.Game.Common.Strokes;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Stroking;

/// <summary>On a stroke tool's tip: counts the checkpoints that carry its step's completion, and silences the tool at the goal.</summary>
public abstract class CompleteCheck<TCompletion>(int spare, string sound) : CheckpointCounter
    where TCompletion : CheckpointCompletion
{
    protected override int Spare => spare;

    protected virtual bool StopsHintAtFirstTouch => true;

    protected override bool Counts(Collider other) => other.Owner.Find<TCompletion>() is { IsAlive: true };

    protected override void OnCounted(SceneObject checkpoint)
    {
        if (StopsHintAtFirstTouch || IsComplete)
        {
            Hints.StopIndication();
        }

        if (!IsComplete)
        {
            checkpoint.Get<TCompletion>().Destroy();
        }
    }

    protected override void OnCompleted(SceneObject checkpoint)
    {
        Hints.DirtyHairHandIndication.Hide();
        Sounds.Stop(sound);
        Owner.Collider.Enabled = false;
        checkpoint.Get<TCompletion>().OnActivityCompleted();
        foreach (var other in checkpoint.Parent!.Children)
        {
            other.Find<TCompletion>()?.Destroy();
        }
    }
}
