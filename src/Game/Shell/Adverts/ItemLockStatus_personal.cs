namespace CalmClinic.Game.Shell.Adverts;

/// <summary>A lock keyed by its place in the tree. It can be pressed only if a video was ready when it was last shown.</summary>
public sealed class ItemLockStatus_personal : RewardedLock
{
    public override string Key => Owner.Parent?.Parent?.Parent?.Name + Owner.Parent?.Parent?.Name + Owner.Parent?.Name + Owner.Name;

    protected override void OnEnabled()
    {
        Owner.Button.Interactable = AdsManager.Instance.CheckRewardIsAvailable();
        base.OnEnabled();
    }
}
