using CalmClinic.Game.Common;

namespace CalmClinic.Game.Makeover.Offers;

/// <summary>Offers to mend the patient's nose. Once that has been earned, the step passes at once.</summary>
public sealed class NoseChanging : UpgradeOffer
{
    private const float SkipAfter = 3;

    public static NoseChanging? Instance => Live<NoseChanging>.Current;

    /// <summary>The injured nose, over the sound one.</summary>
    public required SceneObject nose { get; init; }

    /// <summary>The offer's panel.</summary>
    public required SceneObject noseSelection { get; init; }

    /// <summary>Declines the offer: the offer's skip button.</summary>
    public SceneObject skipNoseJob => skipButton;

    /// <summary>Asks for the rewarded video.</summary>
    public SceneObject changeNoseButton => getButton;

    public void ChangeNoseButtonListener() => AskForVideo(GiveNoseReward);

    public void AddSkipListener()
    {
        if (Decide())
        {
            Leave();
        }
    }

    public void GiveNoseReward(string status)
    {
        if (Decide())
        {
            StaticScript.NoseChanged = true;
            nose.Hide();
            Leave();
        }
    }

    protected override void OnCreated()
    {
        Live<NoseChanging>.Current = this;
        changeNoseButton.OnClick(ChangeNoseButtonListener);
    }

    protected override void OnEnabled() => NoseChange();

    private void NoseChange()
    {
        if (StaticScript.NoseChanged)
        {
            Leave();
        }
        else
        {
            noseSelection.Show();
            Open(SkipAfter, AddSkipListener);
        }
    }

    private void Leave()
    {
        noseSelection.Hide();
        skipNoseJob.Hide();
        Owner.Hide();
        EndActivity();
    }
}
