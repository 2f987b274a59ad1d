using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.SwollenEye;

/// <summary>Opens the video offer, and heals the eye when the video has been watched.</summary>
public sealed class SwellRewardButtonClick : Component, ITakesPress
{
    /// <summary>The look of a button whose offer was taken.</summary>
    public const float SpentAlpha = 0.8f;

    public void OnPress()
    {
        UiManager.instance.rewardADPanel.Show();
        Owner.Collider.Enabled = false;
        UiManager.instance.OnRewardADCompleted += OnRewardADCompleted;
    }

    protected override void OnFirstFrame() => UiManager.instance.rewardADPanelSkipButton.Show();

    private void OnRewardADCompleted()
    {
        Sounds.PlayButtonClick();
        Owner.Collider.Destroy();
        Owner.Faded(SpentAlpha).PlayTween("Swell Eye Come Out");
        gameManager.eyeActivities.eyeSwellActivityData.eyeSwellParent.Hide();
        gameManager.FinishActivity();
        Destroy();
    }
}
