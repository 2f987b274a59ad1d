namespace CalmClinic.Engine.Rendering;

/// <summary>How an <see cref="Emitter"/> makes and moves its particles. Pairs are ranges that each particle draws from.</summary>
public sealed record ParticleStyle(params IReadOnlyList<Sprite> Sprites)
{
    /// <summary>Particles made at the start of each play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles made each second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> applies; by default until stopped.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>Degrees in the emitter's space; 90 is up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole angle of the fan about <see cref="Direction"/>.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The size of the box in which particles start.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Units a second squared, downwards; below 0 particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The scale of the sprite.</summary>
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Multiplies the size by the end of a particle's life.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second. Spinning particles start at any angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Turns the sprite's up axis along its flight, as a drop of water does.</summary>
    public bool Streaks { get; init; }

    /// <summary>The shares of its life over which a particle swells in, and fades out.</summary>
    public (float In, float Out) Fade { get; init; } = (0.1f, 0.4f);

    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];
}
