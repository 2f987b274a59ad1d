namespace CalmClinic.Game.Shell.Adverts;

/// <summary>A lock with a key of its own, whose button asks for the video directly.</summary>
public sealed class RewardedButton(string prefName) : RewardedLock
{
    public override string Key => prefName;

    private Button _itemButton => Owner.Button;

    protected override void OnCreated() => _itemButton.Clicked += ShowRewardAd;
}
