using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Shaving;

/// <summary>Slides the razor in.</summary>
public sealed class RazorController : SlidingStarter;
