/*
 * Plays single steps of the cleaning scene and checks what they leave shown, hidden, counted or
 * coloured. A test typically starts its step by calling the manager directly, waits in game time
 * until the tools are out, acts with presses, drags or bumps, and then asserts. The first use of
 * Player or Manager opens the scene, and Dispose closes the game only if one was opened. xUnit
 * makes a new instance for each test case, so no game is shared between them.
 */
using CalmClinic.Game.Cleaning.Care;
using CalmClinic.Game.Cleaning.Care.Cream;
using CalmClinic.Game.Cleaning.Care.Eyes;
using CalmClinic.Game.Cleaning.Care.Makeup;
using CalmClinic.Game.Cleaning.Care.Massage;
using CalmClinic.Game.Cleaning.Care.Pimples;
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Playthroughs;
using CalmClinic.Playthroughs.Common;

namespace CalmClinic.Game.Tests.Cleaning;

public sealed class CleaningStepTests : IDisposable
{
    private Player? game;

    // Opened on first use, since a game belongs to the thread that made it.
    private Player Player => game ??= CareFixture.Open(CareSceneNames.Cleaning);

    /// <summary>
    /// Looked up again at each use rather than kept in a field, so a test that reloads the scene
    /// does not hold on to the manager from before the reload.
    /// </summary>
    private CleanerManager Manager => Player.Await<CleanerManager>();

    public void Dispose() => game?.Dispose();

    [Fact]
    public void APressIgnoredUnderAPanelLeavesTheToothpasteTappable()
    {
        Manager.openlipsfortoothbrush();
        Player.Wait(2.1f);
        // The press begins while the panel is up and the release comes after it has gone. That
        // half-covered tap must not start the progress bar, and it must not use up the tube
        // either: the full click afterwards has to work.
        var panel = Stage.Root.Add("Panel").With(new setting_panel());
        Player.Press(Manager.toohpaste_tube);
        panel.Hide();
        Player.Release();
        Assert.False(Manager.Progressbar.IsShown);

        Player.Click(Manager.toohpaste_tube);
        Assert.True(Manager.Progressbar.IsShown);
    }

    [Fact]
    public void AStrayTouchOnTheLeftEyeLeavesTheDropBottleUsable()
    {
        Manager.BrushCompleted();
        Player.Until(() => Manager.leftEyeDetector.IsShown, "the drops");
        // Bump names its body "Stray" by default, which is not the bottle's name. The detector
        // must ignore it and stay open, so that the real bottle dragged there next still completes
        // the eye.
        Player.Bump(Manager.leftEyeDetector);
        Player.Drag(Manager.Eyedrobottle, Manager.leftEyeDetector);
        Assert.True(Manager.leftEyeDetector.Get<EyeDropDetector>().iscompleted);
    }

    [Fact]
    public void EachDropFallsInSightAgainWhenTheLensSolutionFollowsTheEyeDrops()
    {
        Manager.BrushCompleted();
        Player.Until(() => Manager.leftEyeDetector.IsShown, "the drops");
        var relay = Manager.Eyedrobottle.Get<dropanimation>();
        // Both drops are played twice through the same relay. The second round starts from
        // whatever state the first left the drops in, so it fails if a drop that has once
        // disappeared is not made visible again.
        foreach (var round in new[] { "drops", "solution" })
        {
            foreach (var (eye, drip, drop) in new (string, Action, SceneObject)[]
                { ("left", relay.playdrop, relay.drop), ("right", relay.playdrop2, relay.drop2) })
            {
                drip();
                // Sight is gathered over 30 ticks because the drop need not be visible in a
                // particular one; a single sighting is enough. Eight seconds later it must be
                // hidden again.
                var seen = false;
                for (var step = 0; step < 30; step++)
                {
                    Player.Tick();
                    seen |= EndCheck.InSight(drop);
                }

                Assert.True(seen, $"the {eye} eye's drop of the {round} never showed");
                Player.Wait(8);
                Assert.False(drop.IsShown);
            }
        }
    }

    [Fact]
    public void TheTenthTouchCleansAnEyeAndEitherEyeMayBeLast()
    {
        Manager.OfferSwab();
        foreach (var eye in new[] { Manager.Eye_swab_Detector, Manager.Eye_swab_Detector1 })
        {
            for (var touch = 0; touch < 10; touch++)
            {
                // Checked before each touch: at touch = 9 the eye has had nine touches and must
                // still be unfinished. The syringe must also stay away through the first eye's ten
                // touches and the second eye's first nine.
                Assert.False(eye.Get<SwabDetector>().iscompleted || Manager.syringe.IsShown);
                Player.Bump(eye);
            }
        }

        Assert.True(Manager.syringe.IsShown);
    }

    [Fact]
    public void APimpleTakesOneInjection()
    {
        var pimple = Manager.Pimple_Collider[0].Owner;
        Manager.SyringeForPimples();
        Player.Wait(1.1f);
        // The needle touches the same pimple twice. The second touch must add nothing, so the
        // count ends at 1 and not 2, with the pimple's collider still enabled.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Player.Bump(pimple, tag: PimpleSyringe_detector.NeedleTag);
            Player.Wait(4.1f);
        }

        Assert.Equal((1, true), (Manager.nextpimple, pimple.Collider.Enabled));
    }

    [Fact]
    public void WipingTheCheeksClearsTheSpotsButDoesNotEndThePimples()
    {
        Manager.StartingPimpleCleaningActivity(Manager.Pimple_Collider[0].Owner);
        Player.HoldKey(Key.A);
        var (right, left) = (Player.Await<puss_detector_right>(), Player.Await<Puss_detector_left>());
        Player.Bump(right.Owner, seconds: 0.5f);
        Player.Bump(left.Owner, seconds: 0.5f);
        Assert.All(right.pussinblackheads, spot => Assert.Equal(Vector2.Zero, spot.Scale));
        // The gel bottle staying out of sight is how the test reads that the pimple step has not
        // ended, although the spots have shrunk to nothing.
        Assert.False(Manager.Gel_bottle.IsShown);
    }

    [Fact]
    public void ALastingTouchOfTheCreamHandsOverOnce()
    {
        Manager.startCreamActivity();
        Player.Until(() => Manager.Cream_Detector1.IsShown, "the palm");
        Player.Bump(Manager.Cream_Detector1, seconds: 3);
        Player.Until(() => !Manager.Cream_Detector1.IsShown, "the hand-over");
        Player.Wait(2.1f);
        // The hint is hidden by hand to make a repeat visible: if the three-second touch had set
        // off a second hand-over, that one would bring the hint back during the wait that follows.
        Manager.hand1_tutuorial.Hide();
        Player.Wait(3);
        Assert.False(Manager.hand1_tutuorial.Active);
    }

    [Fact]
    public void TheShortCreamEndingRubsTheCreamInAndGoesOnToTheEyebrow()
    {
        Manager.CreamActivityCompleted();
        var hand = Manager.HandforCream.Parent!;
        var counter = hand.FindBelow<CheckpointCounter>()!;
        // Waits until the hand can be reached and has stopped moving. The count must still be zero
        // then, since checkpoints passed on the way in are not rubbing by the player.
        Player.Until(() => Player.CanReach(hand) && !Manager.HandforCream.IsTweening, "the cream hand");
        Assert.Equal(0, counter.Count);

        Player.RubOver("cream", hand, counter);
        // Finishing the rub does not bring the eyebrow at once; it must still be hidden here and
        // shown only after the wait, when the cream hand's group is gone and the face's masking is
        // back to none.
        Assert.False(Manager.eyebrow.IsShown);
        Player.Wait(2.1f);
        Assert.Equal((true, false, Masking.None), (Manager.eyebrow.IsShown, hand.Parent!.IsShown, Manager.Face_white.Visual.Masking));
    }

    [Fact]
    public void DelaysUnderWayEndWithTheScene()
    {
        Manager.startCreamActivity();
        Player.Until(() => Manager.Cream_Detector1.IsShown, "the palm");
        Player.Bump(Manager.Cream_Detector1, seconds: 2);
        // Starts a second delayed effect beside the one the cream touch set off. The reload comes
        // while both are pending, and the twelve seconds after it would let a surviving delay show
        // its object.
        Manager.leftEyeDetector.Get<eyedrp_detect1>().close_animationofDrops();
        Stage.Reload();
        Player.Wait(12);
        Assert.False(Manager.hand1_tutuorial.Active || Manager.eyedropsCleaner.Active);
    }

    [Fact]
    public void TheEyeShadeBoxKeepsItsColourUntilTheBrushIsOut()
    {
        var box = Manager.eyeshadeBox.Get<eyeshadebrushdetector>();
        Manager.starteyeshade();
        Player.Wait(0.6f);
        // Only 0.6 seconds into the step the brush is not out yet, so this touch must leave the
        // colour off. The drag made later, 2.1 seconds in, must turn it on.
        Player.Bump(box.Owner);
        Assert.False(box.EyeshadeColor_left.Active);

        Player.Wait(1.5f);
        Player.Drag(Manager.eyeshadebrush, box.Owner.Position + new Vector2(0.3f, -0.8f));
        Assert.True(box.EyeshadeColor_left.Active);
    }

    [Fact]
    public void AnUndippedBrushMovesWithoutDrawing()
    {
        Manager.starteyeshade();
        Player.Wait(2.1f);
        var brush = Manager.eyeshadebrush.Parent!.Get<DragDrop2D>();
        Player.Grab(brush.Owner);
        Player.MoveTo(CleaningSet.RightEye);
        // Two things are checked apart: the brush did follow the pointer to the eye, within 0.05,
        // and its pen has put no line under its line parent. Without the first, a brush that never
        // moved would pass.
        Assert.Equal(0, Vector2.Distance(CleaningSet.RightEye, brush.Owner.Position), 0.05f);
        Assert.Equal(0, brush.Pen.LineParent.ChildCount);
    }

    [Fact]
    public void OnlyAPassesOwnHandsCountAndOneShortTouchIsNotEnough()
    {
        var face = Player.Await<HandMassgeDetector>();
        // These bodies carry the name "hands" but are not the detector's own massage hands, so no
        // number of touches may raise its three counters.
        for (var touch = 0; touch < 4; touch++)
        {
            Player.Bump(face.Owner, "hands");
        }

        Assert.Equal((0, 0, 0), (face.x, face.y, face.z));

        face.massgaHands.Show();
        face.massgaHands.SlideTo(Cream_Detector.FirstHandsPlace, 0);
        Player.Tick();
        // The loop value is the number of passes expected after each identical stroke: 0 after the
        // first, 1 after the second. A single short touch therefore falls short, but its contact
        // is not lost.
        foreach (var passesDone in new[] { 0, 1 })
        {
            Player.Grab(face.massgaHands);
            Player.MoveBy(0, -300);
            Player.Release();
            Player.Wait(2.2f);
            Assert.Equal(passesDone, face.PassesDone);
        }
    }

    [Fact]
    public void TheEyebrowCloseUpIsNotUndoneByTheMassagesZoomOut()
    {
        var face = Player.Await<HandMassgeDetector>();
        // Sets the counter directly instead of playing the passes before it, so that the closing
        // call runs as it would at that point of the massage. The camera must then rest at the
        // close-up's 2.8, whatever zoom the massage started.
        face.z = 2;
        face.closingAnimationofHands_third();
        Player.Wait(2.5f);
        Assert.Equal(2.8f, Manager.mainCamera.Size);
    }

    [Fact]
    public void AQuickRightEyeLeavesNoHintBehind()
    {
        Manager.BrushCompleted();
        Player.Until(() => Manager.leftEyeDetector.IsShown, "the drops");
        Player.Bump(Manager.leftEyeDetector, EyeDropDetector.DropBottleName);
        // The right eye is treated right after the left, before a delayed hint for it has had time
        // to appear. The hint must not turn up later for an eye that is already done.
        Player.Bump(Manager.rightEyeDetector, EyeDropDetector.DropBottleName);
        Player.Wait(3);
        Assert.False(Manager.eyedrop2tutorial.Active);
    }

    [Fact]
    public void TheHintHandSitsWhereEachToolAsksForIt()
    {
        Manager.ContactLensedropclosing();
        Player.Wait(0.5f);
        AssertHandAt(Manager.lenseBox, new(0.07f, -0.85f));
        Manager.tutorial(Manager.toohpaste_tube);
        AssertHandAt(Manager.toohpaste_tube, new(-0.2f, -0.33f));
        Manager.tutorial(Manager.Cream_bottle);
        AssertHandAt(Manager.Cream_bottle, CleanerManager.HandOffset);

        // Measures the hand relative to the tool, so the check holds wherever the tool stands; the
        // offset may be out by at most 0.001.
        void AssertHandAt(SceneObject tool, Vector2 offset) =>
            Assert.InRange(Vector2.Distance(Manager.hand_canvas.Position - tool.Position, offset), 0, 0.001f);
    }

    [Theory]
    [InlineData("sponge", false)]
    [InlineData("shower", true)]
    public void OnlyTheShowerHeadGoesOnSwayingInTheHand(string tool, bool sways)
    {
        Manager.PourShampoo();
        Player.Wait(0.6f);
        Player.Click(Manager.shampoo);
        Player.Wait(2.5f);
        // The shower follows the sponge, so its case must first end the sponge step and wait for
        // the shower to arrive.
        if (tool == "shower")
        {
            Manager.spongeCompleted();
            Player.Wait(7.5f);
        }

        var picture = tool == "sponge" ? Manager.sponge : Manager.Shower;
        Player.Grab(picture.Parent!);
        // The angle is read just after the grab, and a change of more than 0.5 in the next half
        // second counts as swaying. Angles from before the grab play no part.
        var held = picture.Angle;
        Player.Wait(0.5f);
        Assert.Equal(sways, MathF.Abs(picture.Angle - held) > 0.5f);
        Player.Release();
    }
}
