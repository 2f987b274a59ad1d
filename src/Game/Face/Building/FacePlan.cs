using CalmClinic.Game.Face.Tools;

namespace CalmClinic.Game.Face.Building;

/// <summary>The landmarks of the patient's face, and the places where tools wait.</summary>
public static class FacePlan
{
    /// <summary>Where tools wait unseen, to either side.</summary>
    public const float OffScreenX = 6;

    /// <summary>The origin of everything that is drawn about the face's middle line.</summary>
    public static Vector2 Middle { get; } = new(0.12f, 0);

    public static Vector2 Nose { get; } = new(0.12f, 0.76f);

    public static Vector2 Mouth { get; } = new(0.12f, -0.35f);

    public static Vector2 Crown { get; } = new(0.12f, 4);

    public static Vector2 TrayRest { get; } = new(Tray.RestX, -4.85f);

    /// <summary>The middle of the tray's dish, which lies left of its pivot.</summary>
    public static Vector2 Dish { get; } = new(-0.04f, -4.4f);

    // A tool at rest, and on its way in, stays clear of the chin above it and of the tray below.
    public static Vector2 RightRest { get; } = new(1.55f, -2.8f);

    public static Vector2 LeftRest { get; } = new(-1.45f, -2.8f);

    public static Vector2 MiddleRest { get; } = new(0.12f, -2.8f);

    public static Vector2 LensBoxRest { get; } = new(0.055f, -3.79f);

    /// <summary>The tweezer pulls along its own length, at this angle.</summary>
    public static float PullAngle => -40;
}
