using CalmClinic.Game.Face.Tools;
using CalmClinic.Game.Shell.Adverts;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Managers;

/// <summary>Runs the two ways out of a treatment: skipping the last chicken pops, and the swollen eye's video offer.</summary>
public sealed class UiManager : FaceManager<UiManager>
{
    public static UiManager instance => Published;

    public required Button chickenPopsSkipButton { get; init; }

    public required SceneObject rewardADPanel { get; init; }

    public required SceneObject rewardADPanelSkipButton { get; init; }

    // The callbacks belong to this scene's manager, so that a level left half way hands none on to the next.
    public Action? chickenPopsAction { get; set; }

    public Action? OnRewardADCompleted { get; set; }

    public void OnPressingChickenPopSkipButton()
    {
        if (chickenPopsAction is { } skip && AdsManager.Instance.CheckInterstitialIsAvailable())
        {
            gameManager.ShowAd();
            skip();
            WithdrawChickenPopsSkip();
        }
    }

    public void OfferChickenPopsSkip(Action skip)
    {
        // Asking starts a load if need be, so that the first press of the button is not lost.
        AdsManager.Instance.CheckInterstitialIsAvailable();
        chickenPopsSkipButton.Owner.Show();
        chickenPopsAction = skip;
    }

    public void WithdrawChickenPopsSkip()
    {
        chickenPopsAction = null;
        chickenPopsSkipButton.Owner.Hide();
    }

    public void ShowRewardAD()
    {
        if (AdsManager.Instance.CheckRewardIsAvailable())
        {
            AdsManager.Instance.ShowRewardAd(OnRewardUser);
        }
        else
        {
            Log.Info("No reward Available!");
        }
    }

    public void OnRewardUser(string message)
    {
        var reward = OnRewardADCompleted;
        WithdrawReward();
        reward?.Invoke();
    }

    public void OnSkipButtonPressed(SceneObject nextActivity)
    {
        // The offer goes altogether: taking it up after the skip would end a second activity.
        WithdrawReward();
        nextActivity.Find<HitBox>()?.Destroy();
        nextActivity.PlayTween("Swell Eye Come Out");
        gameManager.CheckOrlOadNextActivity();
    }

    /// <summary>For closing the panel: drops the reward, and lets its button be pressed again.</summary>
    public void DisableCollider(SceneObject rewardButton)
    {
        OnRewardADCompleted = null;
        rewardButton.Find<HitBox>()?.Enabled = true;
    }

    protected override void OnFirstFrame() => chickenPopsSkipButton.Clicked += OnPressingChickenPopSkipButton;

    private void WithdrawReward()
    {
        rewardADPanel.Hide();
        rewardADPanelSkipButton.Hide();
        OnRewardADCompleted = null;
    }
}
