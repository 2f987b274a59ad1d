namespace CalmClinic.Game.Hand;

/// <summary>The effects that activities copy to where they need them.</summary>
public sealed class ParticlesHandler : Component
{
    public static ParticlesHandler instance => Live<ParticlesHandler>.Required;

    /// <summary>Spurts until it is stopped.</summary>
    public required ParticleStyle pussParticles { get; init; }

    public required ParticleStyle healingParticles { get; init; }

    public required ParticleStyle heartsParticles { get; init; }

    public required ParticleStyle nailSparkles { get; init; }

    protected override void OnCreated() => Live<ParticlesHandler>.Claim(this);

    protected override void OnDisabled() => Tweens.KillAll();
}
