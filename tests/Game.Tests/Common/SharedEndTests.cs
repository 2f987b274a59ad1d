/*
 * Checks end states that allow a few of many objects to be in the wrong condition, reading the
 * complaints from EndCheck.Left after one tick.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.Tests.Common;

/// <summary>What is left of many alike, such as bubbles, of which a share must end shown or out of sight.</summary>
public class SharedEndTests
{
    private const int Bubbles = 20;

    [Theory]
    [InlineData(true, 20, "")]
    [InlineData(true, 19, "")]
    [InlineData(true, 18, "2 of the 20 of Bubbles not shown, over 5 %")]
    [InlineData(true, 10, "10 of the 20 of Bubbles not shown, over 5 %")]
    [InlineData(false, 0, "")]
    [InlineData(false, 3, "")]
    [InlineData(false, 4, "4 of the 20 of Bubbles still shown, over 15 %")]
    [InlineData(false, 20, "20 of the 20 of Bubbles still shown, over 15 %")]
    public void AShareOfManyHoldsUntilMoreAreLeftThanItAllows(bool mustShow, int shown, string message)
    {
        EndState state = null!;
        using var player = Player.In(scene =>
        {
            scene.AddCamera();
            var bubbles = scene.Add("Bubbles");
            // Whole-number division lays the bubbles out in four rows of five around the centre.
            var each = Enumerable.Range(0, Bubbles).Select(i => bubbles.Add(FootArt.Ailments["worm"]).At(i % 5 - 2, i / 5 - 2)).ToArray();
            foreach (var bubble in each.Skip(shown))
            {
                bubble.Faded(0);
            }

            // Of 20 bubbles, 0.95 means 19 must show, so one may be missing and two are too many.
            // For Gone, 0.85 means 17 must be out of sight, so three may remain and a fourth is
            // reported.
            state = mustShow ? new InSight("lather", each) { Share = 0.95f } : new Gone("foam", each) { Share = 0.85f };
        });
        player.Tick();

        Assert.Equal(message, string.Join("; ", EndCheck.Left(state)));
    }
}
