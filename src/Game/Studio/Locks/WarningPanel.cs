using CalmClinic.Game.Shell.Adverts;

namespace CalmClinic.Game.Studio.Locks;

/// <summary>Offers a locked item for a video. The first one made lasts the whole game.</summary>
public sealed class WarningPanel : Component
{
    private const float PopSeconds = 0.5f;

    private Action? storedReward;
    private int claimedInLoad;
    private bool awaitsAnswer;

    public static WarningPanel Instance => Live<WarningPanel>.Required;

    /// <summary>What the video earns. It acts on the scene that stored it, so it lapses with that scene.</summary>
    public static Action? claimReward
    {
        get => Instance.claimedInLoad == Stage.Loads ? Instance.storedReward : null;
        set => (Instance.storedReward, Instance.claimedInLoad) = (value, Stage.Loads);
    }

    /// <summary>The popup; its first child is the frame.</summary>
    public required SceneObject warningPanel { get; init; }

    public required Button YesButton { get; init; }

    public required Button NoButton { get; init; }

    public required Button CancelButton { get; init; }

    private SceneObject Frame => warningPanel.Child(0);

    public void OpenWarningPanel()
    {
        awaitsAnswer = true;
        warningPanel.Show();
        Frame.KillTweens();
        Frame.ScaleTo(1, PopSeconds, Ease.OutBack);
    }

    public void OnPressingNoButton()
    {
        awaitsAnswer = false;
        Frame.KillTweens();
        Frame.ScaleTo(0, PopSeconds, Ease.InBack).Then(warningPanel.Hide);
    }

    public void OnPressingYesButton()
    {
        if (awaitsAnswer)
        {
            OnPressingNoButton();
            AdsManager.Instance.ShowRewardAd(_ => claimReward?.Invoke());
        }
    }

    protected override void OnCreated()
    {
        if (Live<WarningPanel>.Claim(this))
        {
            Owner.KeepAcrossScenes();
        }
        else
        {
            Owner.Destroy();
        }
    }

    protected override void OnFirstFrame()
    {
        CancelButton.Clicked += OnPressingNoButton;
        NoButton.Clicked += OnPressingNoButton;
        YesButton.Clicked += OnPressingYesButton;
    }
}
