namespace CalmClinic.Game.FootGhost.Foot.Kit;

/// <summary>A tool's local position and angle.</summary>
public readonly record struct ToolPose(Vector2 Position, float Angle = 0)
{
    public ToolPose(float x, float y, float angle = 0)
        : this(new Vector2(x, y), angle)
    {
    }
}
