using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Coating;

/// <summary>Slides in the tube of cream that clears marks.</summary>
public sealed class ArmPitPatchesRemoval : SlidingStarter
{
    public static readonly Vector2 _defaultTubePosition = new(0.83f, 1.05f);

    protected override Vector2 DefaultPosition => _defaultTubePosition;
}
