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

    public static Vector2[] Hollows => BothSides(new(1.8f, -0.05f), new(1.25f, -0.6f), new(2, 2.1f), new(0.25f, 0.5f));

    public static Vector2[] Cheeks => BothSides(new(1.05f, 0), new(1.6f, 0.05f), new(1.35f, -0.35f));

    public static Vector2[] Brows => BothSides(new(0.55f, 1.82f), new(1.15f, 1.98f), new(1.7f, 1.85f));

    public static Vector2[] Lids => BothSides(new(0.65f, 1.1f), new(1.1f, 1.4f), new(1.55f, 1.2f), new(1.1f, 0.85f));

    public static Vector2[] Lashes => BothSides(new(0.7f, 1.4f), new(1.15f, 1.55f), new(1.6f, 1.35f));

    public static Vector2[] Lips => [new(0.5f, -0.98f), new(0, -0.85f), new(-0.5f, -0.98f), new(0, -1.22f)];

    public static Vector2[] UpperLipAndChin => BothSides(new(0.2f, -0.56f), new(0.6f, -0.64f), new(0.65f, -1.76f), new(0.22f, -1.8f));

    private static Vector2[] BothSides(params Vector2[] right) => [.. right, .. right.Select(point => point.WithX(-point.X))];
}
