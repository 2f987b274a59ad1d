using CalmClinic.Game.Face.ChickenPops;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using CalmClinic.Playthroughs;
using CalmClinic.Playthroughs.Face;
using static CalmClinic.Game.Face.Levels.Face_Activities;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Tests.Face;

public class FaceSkipTests
{
    private static SceneObject SkipButton => UiManager.Instance.ChickenPopsSkipButton.Owner;

    private static SceneObject EarBud => FaceChickenPopsManager.Data.EarbudTool;

    private static int Popped => Runner.FaceChickenPopsManager.CounterForFaceChickenPops;

    [Fact]
    public void SkippingTheSwollenEyeWithdrawsTheWholeOffer()
    {
        using var player = FaceFixture.Playing(EyeChangeRewardedActivity, EyeLenRewardedActivity, NoseMaskActivity);
        new Treatments(player).OpenRewardOffer();

        player.ClickOnce("Skip Offer");
        UiManager.Instance.OnRewardUser("");

        Assert.False(UiManager.Instance.RewardADPanel.IsShown);
        Assert.False(player.CanReach(Runner.EyeActivities.EyeSwellActivityData.RewardButton));
        Assert.Equal(2, Runner.ActivityCounter);
    }

    [Fact]
    public void TheSkipIsIgnoredDuringAPopAndWithdrawnAfterTheLast()
    {
        using var player = AfterFivePops();
        player.Carry(HoleTool.Tool);

        player.ClickOnce(SkipButton);
        player.Until(() => Popped == 6, "the pop to end");
        Assert.False(EarBud.Has<Drag>());

        player.Use("the rest", HoleTool.Tool, EarBud.Has<Drag>);
        Assert.False(SkipButton.IsShown);
        Assert.Null(UiManager.Instance.ChickenPopsAction);
    }

    [Fact]
    public void TheSkipLetsGoOfTheNeedleAndStopsThePulse()
    {
        using var player = AfterFivePops();
        var throbbing = FaceChickenPopsManager.Data.ChickenPopsData[Popped].ThirdLayer.Parent!;

        player.ClickOnce(SkipButton);

        Assert.True(EarBud.Has<Drag>());
        Assert.False(HoleTool.Tool.Has<Drag>());
        Assert.False(throbbing.IsTweening);
    }

    [Fact]
    public void ADryBrushCoversNothing()
    {
        using var player = AfterFivePops();
        var mask = FaceChickenPopsManager.Data.FaceChickenPopsActivitiesData;
        player.ClickOnce(SkipButton);
        player.Use("ear bud", EarBud, () => mask.SoapTool.IsShown);
        player.Wait(1.2f);

        player.Grab(mask.SoapTool);
        player.MoveTo(Vector2.UnitY);
        player.Rub(1, radius: 100);

        Assert.All(mask.FaceToolColliderParent.Children, checkpoint => Assert.True(checkpoint.Collider.Enabled));
    }

    private static Player AfterFivePops()
    {
        var player = FaceFixture.Playing(FaceChickenPopActivity);
        player.Use("pops", HoleTool.Tool, () => SkipButton.IsShown);
        Assert.Equal(5, Popped);
        player.Wait(1);
        return player;
    }
}
