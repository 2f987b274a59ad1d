using CalmClinic.Game.Common.Pinching;

namespace CalmClinic.Game.Tests.Common;

public class PinchTests
{
    [Theory]
    [InlineData(300, 259, 1, 1)]
    [InlineData(300, 260, 1, 0)]
    [InlineData(400, 100, 30, 0)]
    [InlineData(100, 400, 1, 0)]
    [InlineData(400, 100, 3, 1)]
    public void OnlyFingersThatCloseQuicklySqueezeAndOnlyOnce(float fromGap, float toGap, int steps, int squeezes)
    {
        var detector = new Counting { TouchDetection = true };
        using var player = Player.In(scene => scene.Attach(detector));

        // Speed decides, not distance: closing by 41 in one step counts and by 40 does not. From
        // 400 to 100 is 10 a step over 30 steps, too slow, but 100 a step over 3, which still
        // counts once.
        player.Pinch(Spot.Pixel(Screen.Centre), fromGap, toGap, steps * Clock.Step);

        Assert.Equal(squeezes, detector.Squeezes);
    }

    [Fact]
    public void TheKeySqueezesOnlyWhileASqueezeIsAwaited()
    {
        var detector = new Counting();
        using var player = Player.In(scene => scene.Attach(detector));

        player.HoldKey(Pinch.StandIn);
        // The key was held before a squeeze was awaited, so turning detection on afterwards must
        // not count it late.
        detector.TouchDetection = true;
        player.Tick();
        Assert.Equal(0, detector.Squeezes);

        player.HoldKey(Pinch.StandIn);
        player.HoldKey(Pinch.StandIn);
        Assert.Equal(1, detector.Squeezes);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void WhileTwoStillFingersAreDownTheKeyCountsOnlyWhereItIsMeantTo(bool keyBesideFingers, int squeezes)
    {
        var detector = new Counting(keyBesideFingers) { TouchDetection = true };
        using var player = Player.In(scene => scene.Attach(detector));
        // Both fingers stay down without moving, so only the key can cause a squeeze here.
        player.World.Input.Down(new(300, 600), source: 0);
        player.World.Input.Down(new(420, 600), source: 1);
        player.Tick();

        player.HoldKey(Pinch.StandIn);

        Assert.Equal(squeezes, detector.Squeezes);
    }

    private sealed class Counting(bool keyBesideFingers = false) : PinchDetector
    {
        public int Squeezes { get; private set; }

        protected override bool KeyBesideFingers => keyBesideFingers;

        protected override void OnSequeze() => Squeezes++;
    }
}
