using CalmClinic.Game.Common;

namespace CalmClinic.Game.Makeover.Offers;

/// <summary>Offers to mend the patient's nose. Once that has been earned, the step passes at once.</summary>
public sealed class NoseChanging : UpgradeOffer
{
    private const float SkipAfter = 3;

    public static NoseChanging? Instance => Live<NoseChanging>.Current;

    /// <summary>The injured nose, over the sound one.</summary>
    public required SceneObject nose { get; init; }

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
        getButton.OnClick(ChangeNoseButtonListener);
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
            Open(SkipAfter, AddSkipListener);
        }
    }

    private void Leave()
    {
        Owner.Hide();
        EndActivity();
    }
}
