/*
 * Plays the armpit, foot and tattoo steps through a simulated player and checks how each tool
 * treats its targets. A test starts a level with MakeoverFixture.Play, waits for the component it
 * needs with Await or PlayUntil, and sends gestures and waits before reading that component's
 * state. The foot tests wrap a single module in FootPlan, which ToolTests borrows too. Gestures
 * and waits build on one another, so their order and lengths are part of what is being tested.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.ArmPit;
using CalmClinic.Game.Makeover.Levels;
using CalmClinic.Game.Makeover.Pedicure;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Tattoo;
using CalmClinic.Game.Shell;
using CalmClinic.Playthroughs.Makeover;

namespace CalmClinic.Game.Tests.Makeover;

public sealed class BodyLevelTests
{
    [Fact]
    public void SprayWorksOnlyWhileTheCanMoves()
    {
        using var player = MakeoverFixture.Play(ArmPitLevel.Plan);
        var can = player.Await<SprayInsectRemoval>(it => it.dragingObjectGirlAsmr.canDrag);
        // Recounts the dead insects at each call, so the asserts below read the state of their own
        // moment.
        int Gone() => can.insects.Count(insect => !insect.IsAlive);

        player.Press(can.Owner);
        // Six seconds in a still hand must remove nothing, so time held does not count by itself.
        player.Wait(6);
        Assert.Equal(0, Gone());

        player.Rub(2.5f);
        player.Release();
        // The count must still be 2 after three idle seconds, so a released can does no further
        // work.
        player.Wait(3);
        Assert.Equal(2, Gone());

        player.Press(can.Owner);
        player.Rub(2.6f);
        player.Wait(3);
        // The second rub brings the total from 2 to 5, and the counter at 1 shows that the step
        // has ended with the pointer still down.
        Assert.Equal((5, 1), (Gone(), MakeoverFixture.Runner.activityCounter));

        // Still held as it leaves, the can has stopped spraying.
        Assert.False(can.dragingObjectGirlAsmr.particles!.IsShown);
    }

    [Fact]
    public void RazorNeedsFortyOneSpotsAndLeavesTheRestOff()
    {
        using var player = MakeoverFixture.Play(FootPlan(FootSkinModules.Razor));
        player.PlayUntil(() => Stage.All<HairRemovalCompletionCheck_FootASMR>().Any(it => it.isActivityCompleted));
        var edge = player.Await<HairRemovalCompletionCheck_FootASMR>();

        Assert.Equal(41, edge.Count);
        // Spots that were never counted must be off too, otherwise the razor could go on
        // collecting after the step is complete.
        Assert.DoesNotContain(edge.Checkpoints!.Children, spot => spot.Collider.Enabled);
        Assert.False(player.CanReach(edge.Razor));
    }

    [Fact]
    public void RazorTappedWhileItSlidesInShowsNoTapHintOnArriving()
    {
        using var player = MakeoverFixture.Play(FootPlan(FootSkinModules.Razor));
        var razor = player.Await<HairRemovalController_FootASMR>();
        // Guards the premise: a tap after the entrance would exercise the ordinary opening and
        // prove nothing here.
        Assert.True(razor.Owner.IsTweening);

        player.ClickOnce(razor.Owner);
        player.Wait(1.5f);

        Assert.False(razor.RazorOpenIndication.IsShown);
        Assert.True(razor.RazorDragIndication.IsShown);
    }

    [Fact]
    public void TwoNailsTouchedTogetherAreBothCutInTurn()
    {
        using var player = MakeoverFixture.Play(FootPlan(NailModule.Add));
        var cutter = player.Await<NailCutterController_FootASMR>();
        player.PlayUntil(() => cutter.canDrag);
        var (first, second) = (cutter.NailFirstLayer[0], cutter.NailFirstLayer[1]);
        // Kept so that the second nail can go back to its own place after the shared contact.
        var (place, size) = (second.LocalPosition, second.Scale);

        (second.LocalPosition, second.Scale) = (first.LocalPosition, first.Scale);
        // With both nails at one place and size, a single contact touches the two together, yet
        // only one may end up triggered.
        player.CarryTo(cutter, ["Nail"]);
        (second.LocalPosition, second.Scale) = (place, size);
        Assert.Single(cutter.NailFirstLayer, nail => nail.Get<NailInformation_FootASMR>().isTriggerd);

        // Taps the nail that is not current. The counter staying at 0 shows that a tap out of turn
        // cuts nothing.
        player.Tap(cutter.currentNail == first ? second : first);
        player.Wait(1);
        Assert.Equal(0, cutter.NailsCounter);

        // The tweezer follows the cutting, so by now both overlapped nails must have lost their
        // first layer.
        player.PlayUntil(() => cutter.Tweezer.IsShown);
        Assert.DoesNotContain(cutter.NailFirstLayer, nail => nail.IsShown);
    }

    [Fact]
    public void OneWayCutterFollowsOnlyLeftwardMovesAndStaysWhereItIsReleased()
    {
        using var player = MakeoverFixture.Play(FootPlan(NailModule.Add));
        var cutter = player.Await<NailCutterController_FootASMR>();
        player.PlayUntil(() => cutter.canDrag);
        cutter.moveInOneDirection = true;
        var rest = cutter.Owner.ScreenPosition.X;

        // A rightward swipe must neither move the cutter nor start its sound.
        player.Swipe(Spot.Pixel(300, 900), 100, 0);
        Assert.Equal(rest, cutter.Owner.ScreenPosition.X, 0.1f);
        Assert.DoesNotContain(cutter.NailCutterSound.Clip!.Name, player.Heard);

        // Starts from the same pixel as the refused swipe. The cutter must end 60 pixels left of
        // its rest and stay there once the swipe is over.
        player.Swipe(Spot.Pixel(300, 900), -60, 0);
        Assert.Equal(rest - 60, cutter.Owner.ScreenPosition.X, 1f);
        Assert.Contains(cutter.NailCutterSound.Clip.Name, player.Heard);
    }

    [Fact]
    public void NailTweezerThatTakesALayerDuringItsEntranceIsNotPointedToTheNailsAfterwards()
    {
        using var player = MakeoverFixture.Play(FootPlan(NailModule.Add));
        // Stops as soon as the tweezer is visible, while it is still coming in, because the
        // contact has to happen before it arrives.
        player.PlayUntil(() => Stage.All<TweezerMovementNails_FootASMR>().Any(it => it.Owner.IsShown));
        var tweezer = TweezerMovementNails_FootASMR.Instance;

        player.Press(Spot.Pixel(Screen.Centre));
        var tip = tweezer.DragObjectCollider!;
        var layer = tweezer.Nails.Child(0).Collider;
        // Brings the layer to the tip instead of dragging the tip: adding the difference of the
        // two centres makes them coincide.
        layer.Owner.Position += tip.Centre - layer.Centre;
        player.Wait(0.1f);
        Assert.Equal(1, tweezer.Picked);

        // Outlasts the entrance, whose end would otherwise bring up the hint towards the nails.
        player.Wait(1);
        Assert.False(tweezer.TweezerToNailIndication.IsShown);
    }

    [Fact]
    public void ScraperFallsSilentWhenTheLastNailIsCleanThoughItIsStillHeld()
    {
        using var player = MakeoverFixture.Play(FootPlan(NailModule.Add));
        // Stops when the replacement nails come into view. The test itself sends no release before
        // it checks the sound.
        player.PlayUntil(() => Stage.All<NailscrapperController_FootASMR>().Any(it => it.NailsToPlace.IsShown));
        var scraper = player.Await<NailscrapperController_FootASMR>();

        Assert.False(scraper.NailScrapperSound.IsPlaying);
    }

    [Fact]
    public void BrokenLayerComesLooseAtTheThirdDownwardStroke()
    {
        using var player = MakeoverFixture.Play(FootPlan(NailModule.Add));
        player.PlayUntil(() => Stage.All<TweezerMovementNails_FootASMR>().Any(it => it.canMoveDown));
        var tweezer = TweezerMovementNails_FootASMR.Instance;
        // An upward swipe comes first and must not count as one of the three strokes.
        player.SwipeToward(Motion.Up);

        player.Press(Spot.Pixel(Screen.Centre));
        for (var strokes = 0; strokes < 3; strokes++)
        {
            // Checked before each stroke, so the layer is still fixed after 0, 1 and 2 of them and
            // loose only after the third.
            Assert.False(tweezer.canDrag);
            player.MoveBy(0, -10);
            player.Wait(0.3f);
        }

        Assert.True(tweezer.canDrag);
    }

    [Fact]
    public void TattooPartIsDoneAtTheThirdStrokeWhereverItFalls()
    {
        using var player = MakeoverFixture.Play(TattooLevel.Plan);
        var design = player.Await<TattooInformation>();
        player.Wait(1);
        player.Click(design.buttonsParent.Child(0));

        for (var strokes = 0; strokes < 3; strokes++)
        {
            Assert.False(TattooController.Instance.nextButton.IsShown);
            // The three strokes cover the same 60 pixels, so progress depends on their number and
            // not on the area inked.
            player.Swipe(Spot.Pixel(500, 1050), 60, 0);
        }

        Assert.True(TattooController.Instance.nextButton.IsShown);
    }

    [Fact]
    public void TattooTipIsLetGoWhenItsFingerLiftsBeforeASecond()
    {
        using var player = MakeoverFixture.Play(TattooLevel.Plan);
        var design = player.Await<TattooInformation>();
        player.Wait(1);
        player.Click(design.buttonsParent.Child(0));
        player.Press(design.tattooGun.ToWorld(Vector2.UnitY));
        player.MoveBy(20, 0);
        Assert.True(design.Part.tattooPainter.Detected);

        // A second finger lands while the first still holds the gun. Lifting the first must drop
        // the tip even though the screen is still touched.
        player.World.Input.Down(new(100, 600), source: 1);
        player.Tick();
        player.Release();
        Assert.False(design.Part.tattooPainter.Detected);
    }

    [Fact]
    public void TattooIsPaidOnceHoweverItsPanelIsClicked()
    {
        using var player = MakeoverFixture.Play(TattooLevel.Plan);
        player.InkTattoo();

        // The save starts without coins and one payment is 25 to 34, so a second payment would
        // bring at least 50 and leave the range.
        player.Click("Done");
        player.Click("Done");
        player.Click("Replay");
        player.UntilScene(SceneNames.Reception);

        Assert.InRange(Store.GetInt(StoredKeys.Coins), 25, 34);
        Assert.False(Store.Has(MakeoverRoutes.NextDecoration));
    }

    /// <summary>
    /// Builds a level with one step, filed under the same module number whichever module is passed.
    /// It adds no closing "Last" step, unlike the Patient overloads of MakeoverFixture.Play.
    /// </summary>
    internal static LevelPlan<RestingFoot> FootPlan(Action<SceneObject, RestingFoot> module) =>
        new LevelPlan<RestingFoot>("Test", RestingFoot.Add, _ => { }).Step(Modules.NailsTreatmentFoot, module);
}
