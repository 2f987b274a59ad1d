/*
 * Supplies the local origin as the razor's default position; SlidingStarter does the rest.
 */
using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Shaving;

/// <summary>Slides the razor in.</summary>
public sealed class RazorController : SlidingStarter
{
    private static readonly Vector2 _defaultRazorPosition = Vector2.Zero;

    protected override Vector2 DefaultPosition => _defaultRazorPosition;
}
