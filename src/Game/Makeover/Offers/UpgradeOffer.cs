using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Shell.Adverts;

namespace CalmClinic.Game.Makeover.Offers;

/// <summary>Offers the patient an upgrade for a video. Each opening is decided once: by the reward or by the skip button.</summary>
public abstract class UpgradeOffer : Component
{
    private const float NoticeSeconds = 3;

    private DelayedCall? skipTimer;

    public required SceneObject skipButton { get; init; }

    public required SceneObject rewardedVideoPanel { get; init; }

    public required SceneObject getButton { get; init; }

    /// <summary>Says that no video is ready.</summary>
    public required SceneObject noReward { get; init; }

    /// <summary>Whether the offer awaits its decision.</summary>
    public bool IsOpen { get; private set; }

    protected static void EndActivity() => ActivityControllerGirlAsmr.Instance.EndActivity();

    protected void Open(float skipAfter, Action skip)
    {
        IsOpen = true;
        rewardedVideoPanel.Show();
        getButton.Show();
        skipButton.Button.ClearListeners();
        skipButton.OnClick(skip);
        skipTimer = After(skipAfter, skipButton.Show);
    }

    /// <summary>Closes the offer, and tells whether it was still open.</summary>
    protected bool Decide()
    {
        var wasOpen = IsOpen;
        IsOpen = false;
        skipTimer?.Cancel();
        skipButton.Hide();
        rewardedVideoPanel.Hide();
        getButton.Hide();
        return wasOpen;
    }

    protected void AskForVideo(Action<string> grant)
    {
        if (!IsOpen)
        {
            return;
        }

        if (AdsManager.Instance.CheckRewardIsAvailable())
        {
            AdsManager.Instance.ShowRewardAd(grant);
        }
        else
        {
            noReward.Show();
            noReward.After(NoticeSeconds, noReward.Hide);
        }
    }
}
