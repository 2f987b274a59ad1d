namespace CalmClinic.Game.FootGhost.Ghost.Reveals;

/// <summary>A patch of checkpoints, and the pictures that fade out and in as they are counted.</summary>
public sealed class Reveal(SceneObject checkpoints, SceneObject? oldLook, SceneObject? newLook)
{
    private const float StepSeconds = 0.1f;
    private const float EndSeconds = 0.2f;

    private int counter;

    public SceneObject Checkpoints => checkpoints;

    public bool IsComplete => counter >= checkpoints.ChildCount;

    public void Count() => Show(++counter / (float)checkpoints.ChildCount, StepSeconds);

    public void Finish() => Show(1, EndSeconds);

    private void Show(float share, float seconds)
    {
        oldLook?.FadeTo(1 - share, seconds, Ease.Linear);
        newLook?.FadeTo(share, seconds, Ease.Linear);
    }
}
