using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Tubes;

/// <summary>Slides in the tissue that takes off the cream, and the tattoo with it.</summary>
public sealed class TattooCreamRemovingController : SlidingStarter;
