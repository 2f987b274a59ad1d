namespace CalmClinic.Game.Shell.Utilities;

/// <summary>Sizes its object's camera so that a world unit is a fixed number of pixels.</summary>
public sealed class PixelFitCamera : Component
{
    public float pixelsToUnits { get; init; } = Screen.PixelsPerUnit;

    protected override void OnCreated() => Owner.Get<Camera>().Size = Screen.Height / pixelsToUnits / 2;
}
