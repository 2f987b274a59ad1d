/*
 * Plays the bandage and plaster steps of the foot scene through a simulated player and checks what
 * each gesture leaves behind. Each test starts a level with FootFixture.Start, giving it a freshly
 * laid out activity or an idle one, and disposes the player at its end. The gestures go through
 * the player, while the checks read the controller in play, the shared counters on Scene, the
 * runner's activity count or the sounds in player.Heard.
 */
using CalmClinic.Game.FootGhost.Foot.Dressings;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Playthroughs.Foot;
using static CalmClinic.Game.Tests.Foot.FootFixture;

namespace CalmClinic.Game.Tests.Foot;

public sealed class FootDressingTests
{
    [Fact]
    public void TheRollNeverGoesLeftAndGoesOnAfterAPressAtTheScreensEdge()
    {
        using var player = Start(2, activity => BandageLayout.AddRoll(activity, new(0, 1.25f), activity.Add("Wound")).Owner.Show());
        var roll = player.Running<BandageRollMovement_FootASMR>();
        player.Bring(roll, BandageControler_FootASMR.SpotTag);
        player.Until(() => roll.moveInOneDirection, "wrapping to begin");

        // The finger goes 99 pixels right and then 419 back left. The roll must end 0.99 units
        // right of WrapStart, so 100 pixels make one unit and the way back counts for nothing.
        player.Drag(Spot.Pixel(620, 600), Spot.Pixel(719, 600), Spot.Pixel(300, 600));
        Assert.Equal(BandageRollMovement_FootASMR.WrapStart.X + 0.99f, roll.Owner.LocalPosition.X, 0.02f);

        player.Stroke(Vector2.UnitX);
        player.Until(() => roll.Bandage.Enabled, "the wrap to end", seconds: 2);
    }

    [Fact]
    public void ATapOnAStripsPlaceDoesNotUseItUp()
    {
        using var player = Start(0, activity => PlasterLayout.Strips(activity, Vector2.Zero, activity.Add("Wound"), activity.Add("Next")));
        var pack = player.Running<BandageControler_FootASMR>();
        player.Click(pack.Owner);
        player.Until(() => pack.canDrag, "the pack to be in hand");

        // No strip has been stuck here yet, so the tap must neither switch the place's collider
        // off nor raise the plaster count.
        player.Tap(pack.Bandages.Child(2));

        Assert.Equal((true, 0), (pack.Bandages.Child(2).Collider.Enabled, Scene.bandageCounterPlast));
    }

    [Fact]
    public void APlasterPeelsOffOnceAndSilentlyAndTheHintStaysOnTheWoundUntilTheLast()
    {
        using var player = Start(0, activity => PlasterLayout.Strips(activity, Vector2.Zero, activity.Add("Wound"), activity.Add("Next")));
        var pack = player.Running<BandageControler_FootASMR>();
        player.Click(pack.Owner);
        // Each pass carries the pack to a single target, and the passes end when the removal step
        // becomes active.
        player.Repeat("strips", () => pack.BandageRemoval.Active, () =>
            player.Carry(pack, FootGestures.Targets(BandageControler_FootASMR.SpotTag).Take(1)));
        var hint = pack.BandageRemoval.Get<BandageRemovalController_FootASMR>().BandageMoveHandIndication;
        player.Until(() => hint.IsShown, "the hint to tap");
        // The hint's place is noted before the first tap, so that the check below can tell whether
        // it moved.
        var (place, strip) = (hint.Position, pack.Bandages.Child(0));

        player.Tap(strip);
        // The second tap meets a strip that is already coming off, and the count must stay at 1.
        player.Tap(strip);

        Assert.Equal((false, 1), (strip.Get<BandagePasteRemove>().onetime, Scene.bandageCounterPlast));
        Assert.Equal((true, place), (hint.IsShown, hint.Position));
        Assert.DoesNotContain(FootSounds.BandageRemoveSound.Name, player.Heard);
    }

    [Fact]
    public void TheWrapFallsSilentAfterItsLastTurn()
    {
        using var player = Start(5, activity => BandageLayout.Wrap(activity, activity.Add("Wound")));
        var wrap = player.Running<BandageControllerForWound2>();
        player.Repeat("wrap", () => wrap.layerCount == 3, () => player.DriveClip());

        // All three layers are on by now, so this stroke has nothing left to wrap and must not
        // leave the sound playing.
        player.Stroke(Vector2.UnitX);

        Assert.False(wrap.BandageSound.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherBandMayComeOffFirstAndTheSecondEndsTheActivity(bool rightFirst)
    {
        // Start puts two more idle activities after this one, so an activity that ended twice
        // would show as a count of 2.
        using var player = Start(4, Idle);
        var bands = Stage.All<BandRemoval_FootASMR>().ToArray();
        var (right, left) = (bands.Single(band => band.Rightband), bands.Single(band => band.Leftband));
        // An idle activity only takes a name, so the bands have to be made tappable by hand.
        foreach (var band in bands)
        {
            (band.Owner.Collider.Enabled, band.Enabled) = (true, true);
        }

        var (first, second) = rightFirst ? (right, left) : (left, right);
        // The little toe lies splayed until the right band lets it go.
        var splay = right.Finger!.Angle;
        player.Tap(first.Owner);
        // A repeated tap on one band must not stand in for the other, or the activity would end
        // with a band still on.
        player.Tap(first.Owner);
        player.Wait(1.2f);
        Assert.Equal((0, rightFirst), (Runner.ActivityCounter, right.Finger.Angle != splay));

        player.Tap(second.Owner);
        Assert.Equal((1, 2), (Runner.ActivityCounter, Scene.bandCounter));
    }

    [Fact]
    public void AToePlasterStaysOnForFiveSeconds()
    {
        using var player = Start(0, activity => PlasterLayout.AddToePlaster(activity, "toe-plaster", default, -Vector2.UnitY).Owner.Show());
        var plaster = player.Running<BandageMovement_FootASMR>();
        player.Click(plaster.Owner);

        // The two waits fall on either side of five seconds: at 4.6 the plaster is out of reach
        // and the timer shows, and at 5.1 both are reversed.
        player.Wait(4.6f);
        Assert.Equal((false, true), (player.CanReach(plaster.BandageOnFinger.Owner), Scene.BandageTimer.IsShown));
        // The dial runs down with the wait, so it is nearly empty when the plaster loosens.
        Assert.InRange(Scene.BandageTimer.Get<BandageTimerRemove>().timerValue, 0.01f, 0.15f);

        player.Wait(0.5f);
        Assert.Equal((true, false), (player.CanReach(plaster.BandageOnFinger.Owner), Scene.BandageTimer.IsShown));
    }
}
