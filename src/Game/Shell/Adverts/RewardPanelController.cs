/*
 * Joins a pressed lock or an open lips offer to one rewarded video. A lock must be recorded
 * through OnRewardButtonPressed before the advert button is pressed, and it stays recorded until
 * its reward arrives.
 */
namespace CalmClinic.Game.Shell.Adverts;

/// <summary>The panel that confirms a video: for the lock that was pressed last, or else for the open lips offer.</summary>
public sealed class RewardPanelController : Component
{
    public const string LockTag = "Temporary";

    private SceneObject? pressedLock;

    public static RewardPanelController Instance => Live<RewardPanelController>.Required;

    public required SceneObject rewardButton { get; init; }

    public void OnRewardButtonPressed(SceneObject lockButton) => pressedLock = lockButton;

    public void OnRewardADButtonPressed()
    {
        // A lock that is missing, destroyed or tagged otherwise falls through to the lips offer.
        if (pressedLock.IfAlive() is { Tag: LockTag })
        {
            AdsManager.Instance.ShowRewardAd(TemporaryRewardUser);
        }
        else if (Live<ILipsOffer>.Current is { lipsReward: true } offer)
        {
            AdsManager.Instance.ShowRewardAd(offer.GiveLipsReward);
        }
    }

    public void TemporaryRewardUser(string status)
    {
        pressedLock?.Find<ItemLockStatus_personal>()?.UnlockItem(status);
        pressedLock = null;
        Owner.Hide();
    }

    protected override void OnEnabled()
    {
        Live<RewardPanelController>.Current = this;
        // Checked only on enabling, so a video that loads later doesn't enable the button until
        // the panel is enabled again.
        rewardButton.Button.Interactable = AdsManager.Instance.CheckRewardIsAvailable();
    }
}
