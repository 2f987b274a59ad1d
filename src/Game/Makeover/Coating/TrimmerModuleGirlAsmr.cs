/*
 * Replaces the inherited resting position with `Rest`, which the layout also uses to place the
 * trimmer.
 */
using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Coating;

/// <summary>Slides the trimmer in.</summary>
public sealed class TrimmerModuleGirlAsmr : SlidingStarter
{
    public static readonly Vector2 Rest = new(0, -1.252f);

    protected override Vector2 DefaultPosition => Rest;
}
