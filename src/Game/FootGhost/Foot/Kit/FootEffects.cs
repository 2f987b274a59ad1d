using CalmClinic.Game.Common.Effects;

namespace CalmClinic.Game.FootGhost.Foot.Kit;

/// <summary>What flies off where a tool has done its work.</summary>
public static class FootEffects
{
    public static ParticleStyle MudCrumbs { get; } = Particles.Specks("#7A5434") with { Area = new(0.8f) };

    public static ParticleStyle SkinFlakes { get; } = Particles.Specks("#F0D28A") with { Area = new(1) };
}
