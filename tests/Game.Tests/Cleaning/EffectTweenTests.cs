/*
 * Plays tweens on objects in otherwise bare scenes and compares position or angle at chosen times,
 * to show which tweens replace each other and how speed sets their length.
 */
using CalmClinic.Game.Cleaning.tormelin_namespace;

namespace CalmClinic.Game.Tests.Cleaning;

public sealed class EffectTweenTests
{
    [Fact]
    public void AMoveReplacesTheMoveUnderWayButNotATurn()
    {
        using var player = Player.In(scene => scene.Add("Badge"));
        tormelin.move("Badge", 4, 0, 1);
        tormelin.rotate("Badge", 90, 1);
        player.Wait(0.5f);
        // Halfway through its one-second move to x = 4 the badge is at x = 2. The new move takes
        // over there and ends at (2, 2), while the turn runs on to 90.
        tormelin.move_y("Badge", 2, 0.5f);
        player.Wait(1);

        var badge = Stage.Find("Badge")!;
        Assert.Equal(new Vector2(2, 2), badge.Position, Near);
        Assert.Equal(90, badge.Angle, 0.01f);
    }

    [Fact]
    public void WithoutATimeAChangeTakesWhatItsSpeedAllows()
    {
        using var player = Player.In(scene =>
        {
            scene.Add("Badge");
            var path = scene.Add("Path");
            path.Add("1").At(3, 0);
            path.Add("2").At(3, 4);
        });
        var badge = Stage.Find("Badge")!;
        // From the origin the path is 3 + 4 = 7 long, so speed 7 takes one second: unfinished at
        // 0.5, done at 1.05.
        EffectTweens.MoveTo(badge, new() { Path = "Path", Speed = 7 });
        player.Wait(0.5f);
        Assert.NotEqual(new Vector2(3, 4), badge.Position, Near);
        player.Wait(0.55f);
        Assert.Equal(new Vector2(3, 4), badge.Position, Near);
    }

    [Fact]
    public void ALoopingTurnKeepsTurningAtItsSpeed()
    {
        using var player = Player.In(scene => scene.Add("Wheel"));
        tormelin.rotate_by("Wheel", 350);
        var wheel = Stage.Find("Wheel")!;
        player.Wait(0.25f);
        Assert.Equal(175, wheel.Angle, 3f);
        player.Wait(1);
        // A loop of 350 takes half a second, so one more second adds two whole loops and the
        // remainder is 175 again.
        Assert.Equal(175, wheel.Angle % 350, 3f);
    }

    /// <summary>
    /// Nearly equal vectors could hash differently, so all share one hash.
    /// </summary>
    private static IEqualityComparer<Vector2> Near { get; } =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.02f, _ => 0);
}
