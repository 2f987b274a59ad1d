/*
 * Builds functions that give a position from a start, an end and a progress t. Jump uses both
 * ends, while Through and Shake ignore the end that they are passed.
 */
using Course = System.Func<System.Numerics.Vector4, System.Numerics.Vector4, float, System.Numerics.Vector4>;

namespace CalmClinic.Engine.Tweening;

/// <summary>The ways other than a straight line in which a position tween can travel.</summary>
internal static class Courses
{
    public static Course Jump(float height, int jumps) => (from, to, t) =>
    {
        // The part of the present hop that is done. With height 2 and 2 jumps, t = 0.25 gives 0.5,
        // the top, where the lift is 4 * 2 * 0.5 * 0.5 = 2.
        var hop = t * jumps % 1;
        return Vector4.Lerp(from, to, t) + Vector4.UnitY * (4 * height * hop * (1 - hop));
    };

    /// <summary>A Catmull-Rom spline from the start through the points.</summary>
    public static Course Through(IReadOnlyList<Vector2> points) => (from, _, t) =>
    {
        // Index 0 is the start and index n the nth point; indexes past either end repeat the end
        // point.
        Vector4 Point(int index) => index <= 0 ? from : new(points[Math.Min(index, points.Count) - 1], 0, 0);

        // Needs at least one point. The clamp makes t = 1 the end of the last leg, with u = 1.
        var leg = Math.Clamp((int)(t * points.Count), 0, points.Count - 1);
        var u = t * points.Count - leg;
        var (a, b, c, d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        return b + 0.5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
    };

    public static Course Shake(Vector2 strength, int swings, float randomness, bool fadeOut)
    {
        // The first and last offsets stay zero, so the shake starts and ends at rest. The random
        // headings are drawn once, here, and replays repeat them.
        var offsets = new Vector4[swings + 1];
        var heading = strength.Degrees;
        for (var i = 1; i < swings; i++)
        {
            // With 4 swings the fading shares are 1, 0.75 and 0.5.
            var share = fadeOut ? 1 - (i - 1f) / swings : 1;
            offsets[i] = new Vector4(Geometry.Heading(heading) * strength * share, 0, 0);
            heading += 180 + Dice.Between(-randomness, randomness);
        }

        return (from, _, t) =>
        {
            var swing = Math.Min((int)(t * swings), swings - 1);
            return from + Vector4.Lerp(offsets[swing], offsets[swing + 1], t * swings - swing);
        };
    }
}
