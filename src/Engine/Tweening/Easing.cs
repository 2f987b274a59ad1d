/*
 * Maps a tween's linear progress to eased progress. Apply holds a formula for one form of each
 * curve and gets the others from it through Reversed and BothEnds, which call back into Apply.
 */
namespace CalmClinic.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>. Each runs from exactly 0 to exactly 1.</summary>
public static class Easing
{
    /// <summary>
    /// Pulls InBack below 0 before it rises: at t = 0.5 it gives about -0.088, and OutBack about
    /// 1.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The two guards come first because not every formula ends exactly: OutElastic would give
    /// about 1.0005 at t = 1.
    /// </summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InOutBack => BothEnds(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        Ease.InBounce => Reversed(Ease.OutBounce, t),
        Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(t * 20 / 3),
        Ease.Spring => 1 - (1 - t) * (1 - t) * float.CosPi(t * t * 4.5f),
        _ => t,
    };

    /// <summary>
    /// Turns the curve half a circle about its middle. OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Reversed(Ease ease, float t) => 1 - ease.Apply(1 - t);

    /// <summary>
    /// Squeezes the curve into the first half and its reverse into the second. InOutQuad at 0.75 is
    /// 1 - 0.25 / 2 = 0.875.
    /// </summary>
    private static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.Apply(2 * t) / 2 : 1 - ease.Apply(2 - 2 * t) / 2;

    // A fall and three rebounds, each half as long and a quarter as high as the one before.
    private static float Bounce(float t)
    {
        // In this scale the landings fall at 1, 2, 2.5 and 2.75. At t = 0.5, x is 1.375 and the
        // result 0.75 + 0.125 * 0.125 = 0.765625.
        var x = t * 2.75f;
        var (peak, halfWidth) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (x - peak) * (x - peak);
    }
}
