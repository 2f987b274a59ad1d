using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Coating;

/// <summary>Slides in the sponge that spreads the foundation.</summary>
public sealed class FoundationBlenderGirlAsmr : SlidingStarter;
