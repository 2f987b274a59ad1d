namespace CalmClinic.Game.Studio.NailArt;

/// <summary>A finger's nail on the whole hand, which is tapped to choose it. Its first child is its ragged edge.</summary>
public sealed class FingureButton : Component, ITakesPress
{
    public event Action? Pressed;

    public required SceneObject fingureIndicator { get; init; }

    /// <summary>The finished nail's layers.</summary>
    public required DefaultHandFingureData fingureDefaultData { get; init; }

    public void OnPress() => Pressed?.Invoke();

    public void Offer(bool offered) => Owner.Collider.Enabled = fingureIndicator.Active = offered;
}
