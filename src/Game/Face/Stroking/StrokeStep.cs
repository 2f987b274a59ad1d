using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Stroking;

/// <summary>One step with a stroke tool: its checkpoints are armed, its layers set to answer the strokes, and the tool comes in.</summary>
public abstract class StrokeStep
{
    protected const float ArmingDelay = 1;

    public virtual void StartFaceDustActivity()
    {
        EnableColliderOfFaceDustCollider();
        EnableSoapSpritesForMasking();
    }

    protected abstract void EnableColliderOfFaceDustCollider();

    protected abstract void EnableSoapSpritesForMasking();

    protected static void Arm<TCompletion>(SceneObject checkpoints)
        where TCompletion : CheckpointCompletion, new()
    {
        checkpoints.ArmCheckpoints();
        foreach (var checkpoint in checkpoints.Children)
        {
            checkpoint.AddComponent<TCompletion>();
        }
    }

    protected static void ArmSoon<TCompletion>(SceneObject checkpoints)
        where TCompletion : CheckpointCompletion, new() => gameManager.After(ArmingDelay, () => Arm<TCompletion>(checkpoints));

    protected static void BringIn(SceneObject tool, string tween)
    {
        tool.Show();
        tool.PlayTween(tween);
    }

    /// <summary>Starts drawing a layer that was not drawn so far.</summary>
    protected static void Reveal(SceneObject layer, Masking masking) => layer.SetMasking(masking).View.Enabled = true;
}
