namespace CalmClinic.Game.Hand.Glass;

/// <summary>How the tweezer takes one splinter: its local pose, its clip, and the clip that the wound answers with.</summary>
public sealed class GlassInfo_GlassWoundRepairing : Component
{
    public required string animationName { get; init; }

    public required string woundAnim { get; init; }

    public Vector2 tweezerPos { get; init; }

    public float tweezerRot { get; init; }
}
