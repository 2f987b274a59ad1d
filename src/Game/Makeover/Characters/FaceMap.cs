/*
 * Holds points on the face in the coordinates of a Bust, for strokes and props to be laid out by.
 * Single places are fixed fields, while each area is a property that builds a new array whenever
 * it is read, so a caller may keep or change its copy. Most areas are given for the right side
 * only and completed by BothSides.
 */
using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Makeover.Characters;

/// <summary>Places on the face that all characters share. Right and left are the screen's.</summary>
public static class FaceMap
{
    public static readonly Vector2 RightEye = new(1.06f, 1);
    public static readonly Vector2 LeftEye = new(-1.06f, 1);
    public static readonly Vector2 Mouth = new(0, -1.04f);
    public static readonly Vector2 EarLobe = new(2.32f, -0.02f);

    public static Vector2[] Skin => Spread.InEllipse(new(0, 0.5f), new(2, 2.4f), 12);

    /// <summary>What a face mask covers: the skin, clear of the eyes and the mouth.</summary>
    public static Vector2[] Mask =>
    [
        new(0, 2.6f), new(0, 1.5f), new(0, 0.2f), new(0, -1.72f),
        .. BothSides(new(0.8f, 2.5f), new(1.5f, 2), new(0.7f, 1.85f), new(1.92f, 1.1f)),
        .. BothSides(new(1.65f, 0.05f), new(0.85f, 0), new(1.3f, -0.8f), new(0.75f, -1.5f)),
    ];

    /// <summary>Where a beard grows.</summary>
    public static Vector2[] Jaw =>
    [
        new(0, -0.55f), new(0, -2.2f),
        .. BothSides(new(2.1f, 0.2f), new(1.95f, -0.65f), new(1.15f, -0.85f), new(0.55f, -0.6f)),
        .. BothSides(new(1.65f, -1.45f), new(0.95f, -2), new(0.45f, -1.6f)),
    ];

    public static Vector2[] Hollows => BothSides(new(1.8f, -0.05f), new(1.25f, -0.6f), new(2, 2.1f), new(0.25f, 0.5f));

    public static Vector2[] Cheeks => BothSides(new(1.05f, 0), new(1.6f, 0.05f), new(1.35f, -0.35f));

    public static Vector2[] Brows => BothSides(new(0.55f, 1.82f), new(1.15f, 1.98f), new(1.7f, 1.85f));

    public static Vector2[] Lids => BothSides(new(0.65f, 1.1f), new(1.1f, 1.4f), new(1.55f, 1.2f), new(1.1f, 0.85f));

    public static Vector2[] Lashes => BothSides(new(0.7f, 1.4f), new(1.15f, 1.55f), new(1.6f, 1.35f));

    /// <summary>
    /// Written out in full because two of the four points lie on the middle line.
    /// </summary>
    public static Vector2[] Lips => [new(0.5f, -0.98f), new(0, -0.85f), new(-0.5f, -0.98f), new(0, -1.22f)];

    public static Vector2[] UpperLipAndChin => BothSides(new(0.2f, -0.56f), new(0.6f, -0.64f), new(0.65f, -1.76f), new(0.22f, -1.8f));

    /// <summary>
    /// Returns the given points first and then their mirror images, so Cheeks turns three points
    /// into six and (1.05, 0) also gives (-1.05, 0). A point with x 0 would come out twice, so Mask
    /// and Jaw list their middle points separately.
    /// </summary>
    private static Vector2[] BothSides(params Vector2[] right) => [.. right, .. right.Select(point => point.WithX(-point.X))];
}
