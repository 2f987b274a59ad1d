namespace CalmClinic.Game.Hand.Nails;

/// <summary>Pans the camera to the right while a nail tool is held beyond a world x, and back when it is not.</summary>
public sealed class NailPan(float threshold)
{
    private const float PannedX = 1.76f;

    private float goal;

    public void Follow(SceneObject tool)
    {
        var wanted = tool.Position.X > threshold ? PannedX : 0;
        if (wanted != goal)
        {
            HandCamera.PanTo(goal = wanted);
        }
    }

    public void Reset() => HandCamera.PanTo(goal = 0);
}
