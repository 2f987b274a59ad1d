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

    /// <summary>Along both axes in the same step, as in a circling rub.</summary>
    Diagonal,

    /// <summary>Anything but straight to the left.</summary>
    RightOrVertical,

    /// <summary>Being held is enough.</summary>
    Hold,
}
