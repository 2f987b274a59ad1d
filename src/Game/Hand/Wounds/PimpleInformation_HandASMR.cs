namespace CalmClinic.Game.Hand.Wounds;

/// <summary>How a pimple of the large wound is gripped and pulled.</summary>
public sealed class PimpleInformation_HandASMR : Component
{
    /// <summary>From the pimple to where it pops.</summary>
    public Vector2 pimpleOffset { get; init; }

    public Vector2 vibrationOffset { get; init; }

    /// <summary>The tweezer's local position on this pimple.</summary>
    public Vector2 tweezerOffet { get; init; }
}
