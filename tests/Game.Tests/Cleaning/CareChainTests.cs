/*
 * Plays the care scenes through a player that clicks, drags and waits, and checks what the
 * managers, the stage and the store hold afterwards. A test opens a scene by name, with saved
 * values if it needs them, and then either acts as a finger would or calls a manager directly.
 * Bump brings an object against a detector, and Until waits for a state instead of a fixed time.
 * Much here guards against things happening twice: a second touch, click, choice or load request
 * must change nothing.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Lips;
using CalmClinic.Game.Cleaning.Remedy;
using CalmClinic.Game.Cleaning.tormelin_namespace;
using CalmClinic.Game.Common;
using CalmClinic.Game.Shell;

namespace CalmClinic.Game.Tests.Cleaning;

public sealed class CareChainTests
{
    [Theory]
    [InlineData(CareSceneNames.Cleaning, "LEVEL 1")]
    [InlineData(CareSceneNames.Mixing, "LEVEL 0")]
    [InlineData(CareSceneNames.Lips, "LEVEL 0")]
    public void CaptionsHaveTheirOwnDefaults(string scene, string caption)
    {
        using var player = CareFixture.Open(scene);
        Assert.Equal(caption, player.Await<CareManager>().LevelCaption.Text);
    }

    [Theory]
    [InlineData(CareSceneNames.Cleaning, CareSceneNames.Cleaning)]
    [InlineData(CareSceneNames.Mixing, CareSceneNames.Splash)]
    [InlineData(CareSceneNames.Lips, CareSceneNames.Cleaning)]
    public void LeavingFromThePausePanelLetsTimeAndToolsGoOn(string scene, string next)
    {
        using var player = CareFixture.Open(scene);
        player.Click("Pause");
        player.Wait(0.5f);
        // The pause has to be in force first, or the values checked after the load would prove
        // nothing.
        Assert.Equal((0, false), (Clock.Scale, StaticScript.CanMoveItem));

        // Cleaning restarts into Cleaning, so the name of the scene cannot show that a load took
        // place. The count of loads can.
        var loads = Stage.Loads;
        player.Click("Restart");
        player.Until(() => Stage.Loads > loads, "the load");
        Assert.Equal((next, 1, true, false), (Stage.Name, Clock.Scale, StaticScript.CanMoveItem, setting_panel.Setting_panel_open));
    }

    [Theory]
    [InlineData(CareSceneNames.Cleaning)]
    [InlineData(CareSceneNames.Mixing)]
    [InlineData(CareSceneNames.Lips)]
    public void EveryPausePanelLeadsStraightToTheMenu(string scene)
    {
        using var player = CareFixture.Open(scene);
        player.Click("Pause");
        player.Wait(0.5f);
        player.Click("Menu");
        player.Tick();
        Assert.Equal((SceneNames.MainMenu, 1), (Stage.Name, Clock.Scale));
    }

    [Fact]
    public void APendingLoadIgnoresOtherRequestsAndSurvivesAKillAll()
    {
        using var player = CareFixture.Open(CareSceneNames.Splash);
        var overlay = SplashScreen.instance;
        overlay.loadScene(CareSceneNames.Mixing);
        player.Wait(1.5f);
        Assert.Equal(0.8f, overlay.fillLoadingImage.Fill, 0.01f);

        // The load of Mixing is under way, with its bar at 0.8. Neither a request for another
        // scene nor the end of all tweens may divert or stop it.
        overlay.loadScene(CareSceneNames.Lips);
        Tweens.KillAll();
        player.Wait(1.6f);
        // About 3.1 seconds in, the new scene is there but the overlay still covers it. It is gone
        // four seconds later.
        Assert.Equal((CareSceneNames.Mixing, true), (Stage.Name, overlay.BG.IsShown));
        player.Wait(4);
        Assert.Equal((CareSceneNames.Mixing, false), (Stage.Name, overlay.BG.IsShown));
    }

    [Fact]
    public void TheSugarSpoonPoursOnce()
    {
        using var player = CareFixture.Open(CareSceneNames.Mixing);
        var manager = MixingManager.instance;
        player.Wait(2);
        player.Bump(manager.mixingbowl_detector, "sugarspoon");
        // The second touch must come after the pouring is over, when the detector shows again and
        // could take the spoon once more.
        player.Until(() => manager.mixingbowl_detector.IsShown, "the spoon to have poured");
        player.Bump(manager.mixingbowl_detector, "sugarspoon");
        player.Wait(4);
        Assert.Equal(1, player.TimesLogged("in diableing the spoon"));
    }

    [Fact]
    public void TheRemedyTurnsOnlyWhileTheStirrerMoves()
    {
        using var player = CareFixture.Open(CareSceneNames.Mixing);
        var manager = MixingManager.instance;
        player.Wait(2);
        // The stirrer touches the bowl for six seconds without stirring, so the animation may
        // hardly advance and must not finish.
        player.Bump(manager.mixingbowl_detector, mixingBowlDetector.stirrer, seconds: 6);
        Assert.InRange(manager.ing_mixing.Animator.Time, 0, 0.1f);
        Assert.Equal(0, player.TimesLogged("Closing animation mixer."));
    }

    [Fact]
    public void TheRemedyFadesInOnlyWhileTheStirrerMoves()
    {
        using var player = CareFixture.Open(CareSceneNames.Mixing);
        var (bowl, remedy) = (MixingManager.instance.mixingbowl_detector, MixingManager.instance.ing_mixing.Visual);
        bowl.Show();
        player.Wait(2);
        // The stirrer needs a box and a body of its own to be felt by the bowl. For three seconds
        // it rests there, and the remedy must stay all but invisible.
        var stirrer = Stage.Root.Add(mixingBowlDetector.stirrer).At(bowl.Position).WithBox(0.05f, 0.05f).WithBody();
        player.Wait(3);
        Assert.InRange(remedy.Alpha, 0, 0.05f);

        for (var step = 0; step < 120; step++)
        {
            // Swings from side to side, 0.1 between one tick and the next, so that each tick sees
            // movement.
            stirrer.Position = bowl.Position + new Vector2(step % 2 == 0 ? 0.05f : -0.05f, 0);
            player.Tick();
        }

        var stirred = remedy.Alpha;
        // The upper bound matters as well: a remedy already fully shown would hold its alpha below
        // whether or not the stirrer was still.
        Assert.InRange(stirred, 0.2f, 0.9f);
        player.Wait(3);
        Assert.Equal(stirred, remedy.Alpha);
    }

    [Fact]
    public void SeveralTouchesOfTheOtherStirringEndCompleteItOnce()
    {
        using var player = CareFixture.Open(CareSceneNames.Splash);
        // One prop plays every part the detector refers to, so the step can be tried outside its
        // own scene.
        var prop = Stage.Root.Add("Prop").AnimatedOnCue();
        var detector = Stage.Root.Add("Detector").WithBox(1, 1).With(new sterrerDetector
        {
            stirAnimationObj = prop.Animator,
            stirrer = prop,
            mixingingredients = prop,
            mixingBowl = prop,
            sugarinmixingBowl = prop,
        });
        player.Bump(detector);
        // The second touch comes before the step has led on to Lips, and StepDone must still be
        // heard only once.
        player.Bump(detector);
        player.UntilScene(CareSceneNames.Lips);
        Assert.Single(player.Heard, "StepDone");
    }

    [Fact]
    public void TheFirstChoiceFromAScrollerHolds()
    {
        using var player = CareFixture.Open(CareSceneNames.Lips);
        var manager = LipManager.instance;
        manager.selectingLipstick(1);
        manager.selectingLipstick(2);
        manager.ChangeHairStyle(CareArt.DyedHair["style-1"]);
        manager.ChangeHairStyle(CareArt.DyedHair["style-2"]);
        Assert.Equal(("lips-colour-1", "style-1"), (manager.lipstickonlipscolour.Sprite!.Name, manager.hair.Sprite!.Name));
    }

    [Fact]
    public void TheDraggedInjectionStaysUnderTheFingerThoughItsHolderIsOffTheOrigin()
    {
        using var player = CareFixture.Open(CareSceneNames.Lips);
        var injection = LipManager.instance.Injection;
        player.Until(() => injection.Collider.Enabled, "the injection");
        // With the holder at the origin, local and world positions would be the same, and mixing
        // them up would go unnoticed.
        Assert.NotEqual(Vector2.Zero, injection.Parent!.Position);

        // Once the close-up has settled, so that the finger's world point stands still with the finger.
        player.Wait(1.5f);
        player.Grab(injection);
        player.MoveBy(60, -40);
        Assert.InRange(Vector2.Distance(injection.Position, Pointer.World), 0, 0.01f);
        player.Release();
    }

    [Fact]
    public void TheSyringeButtonGivesTheColourAndTakesOneClick()
    {
        using var player = CareFixture.Open(CareSceneNames.Lips);
        var manager = LipManager.instance;
        // Shows the button and the syringe directly instead of playing up to them.
        manager.injection.Owner.Show();
        manager.syringe.Show();
        player.Click(manager.injection.Owner);
        player.Wait(2);
        Assert.Equal(
            (false, 1f, 0f, false),
            (manager.rough_lips.IsShown, manager.injectingcolourlips.Visual.Alpha, manager.syringe.Visual.Alpha, manager.injection.Interactable));
    }

    /// <summary>
    /// The saved level is 2 in each case. Playing 3 raises it to 3, while playing 2 again or
    /// skipping to 5 leaves it at 2. The second press must not raise it further.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(2, 2)]
    [InlineData(5, 2)]
    public void FinishingRaisesOnlyTheNextLevelAndOnlyOnce(int played, int level)
    {
        using var player = CareFixture.Open(CareSceneNames.Lips, new() { ["Level"] = 2, ["LevelIndex"] = played });
        LipManager.instance.OnNextButtonPressed();
        LipManager.instance.OnNextButtonPressed();
        Assert.Equal(level, Store.GetInt("Level"));
    }

    [Fact]
    public void JewelleryShowsInTheAfterPicture()
    {
        using var player = CareFixture.Open(CareSceneNames.Lips);
        var manager = LipManager.instance;
        player.Wait(1.1f);
        var camera = manager.screenShotManagerNew.cam;
        // A point on the pendant, 1.1 below the necklace's own origin, turned into a pixel. That
        // pixel is read before the necklace is chosen and again in the after picture, so the
        // camera must not move in between.
        var pendant = camera.ToScreen(manager.NeckLAceinearimage.ToWorld(new(0, -1.1f)));
        var bare = camera.Capture()[(int)pendant.X, (int)pendant.Y];

        manager.selectingNeckLace(1);
        player.Wait(0.2f);
        manager.OnActivityComplete();
        Assert.NotEqual(bare, manager.screenShotManagerNew.screenShotTextureAfter![(int)pendant.X, (int)pendant.Y]);
    }

    [Fact]
    public void APulseLastsUntilAnotherScaleTweenReplacesIt()
    {
        using var player = Player.In(scene => scene.Add("Badge"));
        tormelin.pop_up("Badge");
        // Still at 0.8 after 2.5 seconds, the pulse has not ended by itself. Stopping it then
        // brings the scale back to exactly 1 within 0.8 seconds.
        player.Wait(2.5f);
        Assert.Equal(0.8f, Stage.Find("Badge")!.Scale.X, 0.01f);
        tormelin.pop_Stop("Badge");
        player.Wait(0.8f);
        Assert.Equal(Vector2.One, Stage.Find("Badge")!.Scale);
    }
}
