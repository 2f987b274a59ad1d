/*
 * Checks the two ways to skip in the face scene: the advert offer for the swollen eye and the
 * button that cuts the chicken pops short. The pop tests share a start with five pops done and the
 * button in sight. From there they press it during a pop, between pops, or on the way to the mask.
 * Whether the ear bud can be dragged tells whether the scene has moved on to the next step.
 */
using CalmClinic.Game.Face.ChickenPops;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using CalmClinic.Playthroughs.Face;
using static CalmClinic.Game.Face.Levels.Face_Activities;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Tests.Face;

public class FaceSkipTests
{
    /// <summary>
    /// Looked up at each use, as are the two below, because the objects belong to the running scene
    /// and do not exist before a player does.
    /// </summary>
    private static SceneObject SkipButton => UiManager.instance.chickenPopsSkipButton.Owner;

    private static SceneObject EarBud => FaceChickenPopsManager.Data.earbudTool;

    private static int Popped => gameManager.counterForFaceChickenPops;

    [Fact]
    public void SkippingTheSwollenEyeWithdrawsTheWholeOffer()
    {
        using var player = FaceFixture.Playing(EyeChangeRewardedActivity, EyeLenRewardedActivity, NoseMaskActivity);
        new Treatments(player).OpenRewardOffer();

        player.ClickOnce("Skip Offer");
        // Stands for a reward that arrives after the skip; the offer must stay closed and the
        // activity counter at 2.
        UiManager.instance.OnRewardUser("");

        Assert.False(UiManager.instance.rewardADPanel.IsShown);
        Assert.False(player.CanReach(gameManager.eyeActivities.eyeSwellActivityData.rewardButton));
        Assert.Equal(2, gameManager._activityCounter);
    }

    [Fact]
    public void TheSkipIsIgnoredDuringAPopAndWithdrawnAfterTheLast()
    {
        using var player = AfterFivePops();
        // Starts the sixth pop, so that the click falls in the middle of it.
        player.Carry(HoleTool.Tool);

        player.ClickOnce(SkipButton);
        player.Until(() => Popped == 6, "the pop to end");
        // The pop ended as usual and the ear bud is not yet in play, so the click had no effect.
        Assert.False(EarBud.Has<Drag>());

        player.Use("the rest", HoleTool.Tool, EarBud.Has<Drag>);
        Assert.False(SkipButton.IsShown);
        Assert.Null(UiManager.instance.chickenPopsAction);
    }

    [Fact]
    public void TheSkipLetsGoOfTheNeedleAndStopsThePulse()
    {
        using var player = AfterFivePops();
        // With five popped, index 5 is the next one, still throbbing. It is fetched before the
        // skip so that the same object is looked at afterwards.
        var throbbing = FaceChickenPopsManager.Data.chickenPopsData[Popped].thirdLayer.Parent!;

        player.ClickOnce(SkipButton);

        Assert.True(EarBud.Has<Drag>());
        Assert.False(HoleTool.Tool.Has<Drag>());
        Assert.False(throbbing.IsTweening);
    }

    [Fact]
    public void ADryBrushCoversNothing()
    {
        using var player = AfterFivePops();
        var mask = FaceChickenPopsManager.Data.faceChickenPopsActivitiesData;
        player.ClickOnce(SkipButton);
        player.Use("ear bud", EarBud, () => mask.soapTool.IsShown);
        player.Wait(1.2f);

        player.Grab(mask.soapTool);
        player.MoveTo(Vector2.UnitY);
        player.Rub(1, radius: 100);

        // A covered checkpoint would have its collider switched off, so all of them being on means
        // that the rub left nothing.
        Assert.All(mask.faceToolColliderParent.Children, checkpoint => Assert.True(checkpoint.Collider.Enabled));
    }

    private static Player AfterFivePops()
    {
        var player = FaceFixture.Playing(FaceChickenPopActivity);
        // The skip button comes into sight with the fifth pop, which is what ends the use of the
        // needle.
        player.Use("pops", HoleTool.Tool, () => SkipButton.IsShown);
        Assert.Equal(5, Popped);
        player.Wait(1);
        return player;
    }
}
