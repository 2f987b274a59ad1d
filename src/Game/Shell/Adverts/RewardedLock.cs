namespace CalmClinic.Game.Shell.Adverts;

/// <summary>A lock over an item, which one rewarded video removes for good.</summary>
public abstract class RewardedLock : Component
{
    public bool isItemUnlocked { get; private set; }

    /// <summary>The stored setting that is 1 once the item is unlocked.</summary>
    public abstract string Key { get; }

    public void ShowRewardAd() => AdsManager.Instance.ShowRewardAd(UnlockItem);

    public void UnlockItem(string status)
    {
        Store.SetInt(Key, 1);
        isItemUnlocked = true;
        Owner.Hide();
    }

    protected override void OnEnabled()
    {
        isItemUnlocked |= Store.GetInt(Key) > 0;
        if (isItemUnlocked)
        {
            Owner.Hide();
        }
    }
}
