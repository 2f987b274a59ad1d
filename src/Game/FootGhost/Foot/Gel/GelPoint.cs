namespace CalmClinic.Game.FootGhost.Foot.Gel;

/// <summary>One of the two places that get gel: its tag, the tube's local position over it and the clip that squeezes there.</summary>
public sealed record GelPoint(string Tag, Vector2 TubePosition, string Clip)
{
    public static IReadOnlyList<GelPoint> Both { get; } =
    [
        new("Point1", new(-1.39f, 0.02f), "Gell_Point1_Animation"),
        new("Point2", new(-0.2f, 2.56f), "Gell_Point2_Animation"),
    ];

    /// <summary>Null for a collider that is neither.</summary>
    public static int? IndexOf(Collider other) => other.Tag == Both[0].Tag ? 0 : other.Tag == Both[1].Tag ? 1 : null;
}
