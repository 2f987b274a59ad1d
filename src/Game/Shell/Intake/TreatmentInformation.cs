using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Shell.Intake;

/// <summary>
/// One treatment on the token machine's screen. Pressing it ticks it and clears the others. The choice is noted down, but
/// the patient sees the same doctor whatever it is.
/// </summary>
public sealed class TreatmentInformation(SceneObject tick, IReadOnlyList<SceneObject> restTicks) : Component, ITakesPress
{
    private const float ChosenScale = 1.1f;

    /// <summary>The doctor's scenario that goes with this treatment.</summary>
    public int treatmentNumberForDialogue { get; init; }

    public SceneObject? subCutScene { get; init; }

    public void OnPress()
    {
        HubSounds.Play(HubSounds.TreatmentSelection);
        Owner.ScaleTo(ChosenScale, 0.2f, Ease.OutBack);
        tick.Show();
        ReceptionManager.Instance.treatmentNumber = treatmentNumberForDialogue;
        ReceptionManager.Instance.cutScene = subCutScene;
        foreach (var other in restTicks)
        {
            other.Parent?.ScaleTo(1, 0.1f, Ease.OutBack);
            other.Hide();
        }

        GenerateRecieptTokenMachine.Instance.treatmentInformation = this;
    }
}
