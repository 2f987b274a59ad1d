using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Ghost;

/// <summary>The pace and the exit that the ghost's tools share.</summary>
public static class ToolMotion
{
    public const float HalfBeat = 0.5f;

    /// <summary>A distance that is out of sight in every framing.</summary>
    public const float Away = 50;

    public static Tween GlideAway(this SceneObject tool) => tool.GlideX(Away);
}
