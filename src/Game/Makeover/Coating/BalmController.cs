using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Coating;

/// <summary>Slides the lip balm in.</summary>
public sealed class BalmController : SlidingStarter;
