/*
 * Plays the ghost scene through a scripted player and checks what the treatment modules leave
 * behind: sprites, alphas, counters, stored coins and scene changes. Each test calls Start with
 * the modules it needs, steers tools with presses, swipes and pinches, then reads fields of the
 * live controllers. Those controllers come from static instances or from awaiting a component, so
 * Start has to build the scene before any is read. Time passes only as the player waits or acts,
 * which makes the waits part of what is tested.
 */
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.FootGhost.Ghost;
using CalmClinic.Game.FootGhost.Ghost.Blemishes;
using CalmClinic.Game.FootGhost.Ghost.Eyes;
using CalmClinic.Game.FootGhost.Ghost.Nails;
using CalmClinic.Game.FootGhost.Ghost.Outfit;
using CalmClinic.Game.FootGhost.Ghost.Reveals;
using CalmClinic.Game.FootGhost.Ghost.Strokes;
using CalmClinic.Game.Shell;
using CalmClinic.Playthroughs.Common;
using static CalmClinic.Game.FootGhost.Ghost.ModuleActivation;

namespace CalmClinic.Game.Tests.Ghost;

public sealed class GhostTests
{
    /// <summary>
    /// Looked up again on each use, so a test reads the runner of the scene it has just started and
    /// not one kept from an earlier test.
    /// </summary>
    private static GhostMainActivityManager Runner => GhostMainActivityManager.Instance;

    [Fact]
    public void EndingAgainAfterTheLastModulePaysNothingMore()
    {
        using var player = Start(Modules.WigShirtModule);
        // Both calls come with no time between them. The first ends the only module, for a count
        // of 1 and 50 coins, and the second has to leave both numbers alone.
        Runner.EndActivity();
        Runner.EndActivity();
        Assert.Equal((1, 50), (Runner.ActivityCounter, Store.GetInt("totalCoinsPref")));
        // Brackets the delay before leaving: at 1.9 s the ghost scene is still up, and the
        // reception must be there within the next 0.2 s.
        player.Wait(1.9f);
        Assert.Equal(SceneNames.Ghost, Stage.Name);
        player.UntilScene(SceneNames.Reception, seconds: 0.2f);
    }

    [Theory]
    [InlineData(Modules.HandsHairsModule)]
    [InlineData(Modules.BlackEyesModule)]
    [InlineData(Modules.FaceMaskModule)]
    public void HoldingOnThroughAStrokeToolsExitDoesNotBringItBack(Modules module)
    {
        // The second module keeps the tested one from being the last, so its end does not also
        // send the player to the reception.
        using var player = Start(module, Modules.WigShirtModule);
        player.Swipe(Spot.Pixel(100, 400), 0, -100);
        var check = player.Await<StrokeCheck>(check => check.drop2DGhostAsmr.IsRunning);
        var drag = check.drop2DGhostAsmr;
        // Every spot is required, so the sweep below has to reach all of them before the module
        // can end.
        Assert.Equal(check.counterTotal, check.Checkpoints!.ChildCount);

        player.Grab(drag.Owner);
        player.Sweep(check, check.Checkpoints);
        // The pointer stays down and moving for 2.5 s after the last spot, while the tool makes
        // its exit. A tool that still followed the pointer would be pulled back in.
        player.Rub(2.5f);
        player.Release();
        // The module ended once, the tool rests at its exit at x = 50, and the drag sound has
        // stopped although the pointer was down all the while.
        Assert.Equal((1, 50, false), (Runner.ActivityCounter, drag.Owner.LocalPosition.X, drag.DragSound.IsPlaying));
    }

    // A spot counts only once a stroke lies over it, and it stays under its stroke when the trimmed hand sinks away.
    [Theory]
    [InlineData(Modules.HandsHairsModule)]
    [InlineData(Modules.BlackEyesModule)]
    [InlineData(Modules.FaceMaskModule)]
    public void EverySpotCountedLiesUnderTheStroke(Modules module)
    {
        using var player = Start(module, Modules.WigShirtModule);
        player.Swipe(Spot.Pixel(100, 400), 0, -100);
        var check = player.Await<StrokeCheck>(check => check.drop2DGhostAsmr.IsRunning);
        var (points, strokes) = (check.Checkpoints!, check.drop2DGhostAsmr.Pen.LineParent);
        player.Grab(check.drop2DGhostAsmr.Owner);
        // Rubbing around the middle spot alone reaches some spots and leaves others, which gives a
        // half-done state to examine.
        player.Steer(check, points.Child(points.ChildCount / 2));
        player.Rub(1.5f, radius: 60);
        // A counted spot is told by its disabled collider.
        var counted = points.Children.Where(point => !point.Collider.Enabled).ToArray();
        // The lower bound matters because Assert.All passes on an empty list. The upper bound
        // shows that the module is still unfinished at this point.
        Assert.InRange(counted.Length, 1, check.counterTotal - 1);
        Assert.All(counted, point => Assert.True(strokes.Covers(point.Position), $"{point.Position} counted beside the stroke"));

        player.Sweep(check, points);
        player.Release();
        player.Until(() => Runner.ActivityCounter == 1, "the module to end", seconds: 5);
        // Checked again after the module has ended, now for all spots, since the tool's exit must
        // not uncover any of them.
        Assert.All(points.Children, point => Assert.True(strokes.Covers(point.Position), $"{point.Position} left beside the stroke"));
    }

    [Fact]
    public void ShavedHairStaysHiddenWhileTheRestFades()
    {
        using var player = Start(Modules.HandsHairsModule);
        var check = player.Await<HandHairRemoval_GhostASMR>();
        player.RubOver("hair", check.drop2DGhostAsmr.Owner, check);
        // The hair's alpha is read only after the parent of the strokes has gone inactive, so the
        // hair has to be hidden by its own alpha of 0.
        player.Until(() => !check.drop2DGhostAsmr.Pen.LineParent.Active, "the strokes to go");
        Assert.Equal(0, check.hairs.Visual.Alpha);
    }

    [Fact]
    public void TheBrushDipsOnlyOnADownwardDrag()
    {
        using var player = Start(Modules.FaceMaskModule);
        var dip = player.Await<FaceMaskGhostAsmr>();
        // A tap and an upward swipe both have to be refused, and the 2 s wait gives a late
        // reaction time to show. Negative y is down, so only the last swipe counts as a dip.
        player.Tap(Spot.Pixel(300, 300));
        player.Swipe(Spot.Pixel(300, 300), 0, 200);
        player.Wait(2);
        Assert.False(dip.brushTopMask.Active);
        player.Swipe(Spot.Pixel(300, 500), 0, -200);
        player.Until(() => dip.brushTopMask.Active, "the paste", seconds: 1);
    }

    [Fact]
    public void ANailIsCutOnlyWithTheCutterOnIt()
    {
        using var player = Start(Modules.HandsModule);
        var cutter = NailCutterController_GhostASMR.Instance;
        // The first and last entries lie at opposite ends of the list, so a cutter placed on one
        // is not on the other.
        var (thumb, little) = (cutter.nailFirstLayer[0], cutter.nailFirstLayer[^1]);
        player.Tap(little);
        player.Drag(cutter, little);
        player.Tap(thumb);
        // Two refusals are covered by one count: the tap on the little nail before the cutter was
        // there, and the tap on the thumb while the cutter lay elsewhere.
        Assert.Equal(0, cutter._nailsCounter);
        player.Tap(little);
        // The accepted cut counts one nail, shows what appears under it and takes the cutter out
        // of the player's hold.
        Assert.Equal((1, true, false), (cutter._nailsCounter, little.NailAppear.Active, cutter.IsHeld));
    }

    [Fact]
    public void AOneWayCutterFollowsOnlyLeftwardMovesAndStaysWhereItIsReleased()
    {
        using var player = Start(Modules.HandsModule);
        var cutter = NailCutterController_GhostASMR.Instance;
        cutter._moveInOneDirection = true;
        player.Swipe(Spot.Pixel(300, 900), 100, 0);
        Assert.Equal(NailCutterController_GhostASMR.Rest.X, cutter.Owner.LocalPosition.X, 0.001f);
        player.Swipe(Spot.Pixel(300, 900), -60, 0);
        // Swipes are in pixels and positions in world units, so the distance is scaled by view
        // width over screen width. A view 6 units wide on a 720 pixel screen would turn 60 pixels
        // into 0.5 units.
        var travel = 60 * Camera.Main.View.Width / Screen.Width;
        Assert.Equal(NailCutterController_GhostASMR.Rest.X - travel, cutter.Owner.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void AnEyeTakesTwoDropsHoweverFastThePlayerTaps()
    {
        using var player = Start(Modules.EyeDropsModule);
        var dropper = player.Await<EyedropsControllerGhostAsmr>();
        player.Drag(dropper, dropper.rightEye);
        // Taps as fast as the player can until the lid sprite shows, so there may be more taps
        // than drops.
        player.Repeat("tapping", () => dropper.rightEye.Sprite == dropper.rightEyeLid, () => player.Tap(dropper.Bottle));
        player.Wait(0.6f);
        // Drops are counted by how often their clip was heard. Extra taps must not add a third.
        Assert.Equal(2, player.Heard.Count(name => name == dropper.dropSound.Clip!.Name));
        Assert.Equal(dropper.correctRightEye, dropper.rightEye.Sprite);
        Assert.NotEqual(dropper.correctLeftEye, dropper.leftEye.Sprite);
    }

    [Fact]
    public void TheKeySqueezesAPrickedPimpleEvenWhileTwoFingersRestOnIt()
    {
        using var player = Start(Modules.PimpleModule);
        var (needle, squeeze) = (NeedleController_GhostASMR.Instance, Pinch_GhostASMR.Instance);
        player.Drag(needle.Needle, GameManager_GhostASMR.Instance.pimples.Child(0));
        player.Until(() => squeeze.TouchDetection, "the prick");
        // Two fingers are put down 120 pixels apart and never moved, so they make no pinch. The
        // tick lets the game see them before the key is held.
        player.World.Input.Down(new(300, 600), source: 0);
        player.World.Input.Down(new(420, 600), source: 1);
        player.Tick();

        player.HoldKey(Key.S);

        Assert.Equal(squeeze.afterPinchSprite, needle.currentPimple.Sprite);
    }

    [Fact]
    public void APrickedPimpleWaitsForAQuickPinch()
    {
        using var player = Start(Modules.PimpleModule);
        var (needle, squeeze) = (NeedleController_GhostASMR.Instance, Pinch_GhostASMR.Instance);
        // The key is used before the needle has pricked anything, and that must not count towards
        // the squeeze later.
        player.HoldKey(Key.S);
        player.Drag(needle.Needle, GameManager_GhostASMR.Instance.pimples.Child(0));
        player.Until(() => squeeze.TouchDetection, "the prick");
        // The same gesture is tried at two speeds: spread over 2 s it leaves the pimple as it was,
        // while 0.08 s squeezes it.
        player.Pinch(needle.currentPimple, seconds: 2);
        Assert.NotEqual(squeeze.afterPinchSprite, needle.currentPimple.Sprite);
        player.Pinch(needle.currentPimple, seconds: 0.08f);
        Assert.Equal(squeeze.afterPinchSprite, needle.currentPimple.Sprite);
    }

    [Fact]
    public void OneEyebrowAloneEndsNothing()
    {
        using var player = Start(Modules.EyebrowModule);
        var pencil = player.Await<EyebrowControllerGhostASMR>();
        player.Press(pencil);
        // Only the right brow's spots are swept. The right must then be fully drawn, the left
        // still invisible and the module still running.
        player.Sweep(pencil, pencil.rightCompletionColliders);
        player.Wait(1);
        Assert.Equal((0, 0, 1), (Runner.ActivityCounter, pencil.leftEyebrow.Visual.Alpha, pencil.rightEyebrow.Visual.Alpha));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLipsWaitForBothTheWigAndTheShirtAndTheClosingPictureEndsTheModule(bool wigFirst)
    {
        using var player = Start(Modules.WigShirtModule);
        var outfit = player.Await<WigShirtModule>();
        var (first, second) = wigFirst ? (outfit.wigButton, outfit.shirtButton) : (outfit.shirtButton, outfit.wigButton);

        player.Click(first);
        player.Wait(1.5f);
        // After one click its button has gone, but the lips stay transparent and nothing is
        // counted, whichever of the two came first.
        Assert.Equal((false, 0f, 0), (first.IsShown, outfit.newLips.Visual.Alpha, Runner.ActivityCounter));

        player.Click(second);
        player.Until(() => Runner.ActivityCounter == 1, "the closing picture to end the module", seconds: 5);
        Assert.Equal((1f, 50), (outfit.newLips.Visual.Alpha, Store.GetInt("totalCoinsPref")));
    }

    /// <summary>Starts with the first module's tool in place. The film counts as seen whatever value is stored.</summary>
    private static Player Start(params Modules[] modules)
    {
        // The reception is an empty scene, because the tests only need to see that it was loaded.
        var catalog = new SceneCatalog(
            new SceneEntry(0, SceneNames.Ghost, scene => GhostScene.Build(scene, modules)),
            new SceneEntry(1, SceneNames.Reception, _ => { }));
        var player = new Player(catalog, save: new() { ["GhostCutScene"] = 0 });
        // Tests start 2.2 s into the scene, so their own waits are counted from there.
        player.Wait(2.2f);
        return player;
    }
}
