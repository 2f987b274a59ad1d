namespace CalmClinic.Game.FootGhost.Foot.Dressings;

/// <summary>The two bands that hold a wound still.</summary>
public sealed class FootAdjustmentWound_FootASMR : Component
{
    public required SceneObject BandLeft { get; init; }

    public required SceneObject BandRight { get; init; }
}
