namespace CalmClinic.Game.Common.Tools;

/// <summary>What the held pointer must do to drive a <see cref="MotionClip"/>.</summary>
public enum Motion
{
    Right,
    Left,
    Up,
    Down,
    Sideways,
    Vertical,
    Any,

    /// <summary>Being held is enough.</summary>
    Hold,
}
