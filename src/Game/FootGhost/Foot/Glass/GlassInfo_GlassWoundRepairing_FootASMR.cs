namespace CalmClinic.Game.FootGhost.Foot.Glass;

/// <summary>Sits on a shard, with the tweezer's pose for it and the clips that pull it and heal its nick.</summary>
public sealed class GlassInfo_GlassWoundRepairing_FootASMR : Component
{
    public required string animationName { get; init; }

    public required string woundAnim { get; init; }

    public required Vector2 tweezerPos { get; init; }

    /// <summary>A yaw of 180 mirrors the tweezer, for a shard that leans to the left.</summary>
    public required (float Yaw, float Angle) tweezerRot { get; init; }
}
