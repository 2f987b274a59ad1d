namespace CalmClinic.Game.Makeover.Needles;

/// <summary>Where a step's pimples are, and how the step treats them.</summary>
public sealed record PimpleSpots(params Vector2[] Points)
{
    public float Size { get; init; } = 1.25f;

    /// <summary>A squeezed pimple fades out, rather than shrinking.</summary>
    public bool Fades { get; init; }

    public bool SkipsBlink { get; init; }

    /// <summary>The step begins by bringing the right eye close.</summary>
    public bool CloseUp { get; init; }
}
