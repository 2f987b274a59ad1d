using CalmClinic.Game.Face.Tools;

namespace CalmClinic.Game.Face.Stroking;

/// <summary>Sits on a checkpoint for one step of a wash, and ends that step if its checkpoint is the one that reaches the goal.</summary>
public abstract class CheckpointCompletion : Component
{
    /// <summary>Takes the tool out of the player's hand, wipes out its strokes and sends it off.</summary>
    protected static void Retire(SceneObject tool, string leavingTween)
    {
        DestroyLineParentData(tool);
        tool.Get<SoapMasking>().Destroy();
        tool.PlayTween(leavingTween);
    }

    private static void DestroyLineParentData(SceneObject tool) => tool.Get<SoapMasking>().Pen.Erase();
}
