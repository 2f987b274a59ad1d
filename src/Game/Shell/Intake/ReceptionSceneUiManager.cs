/*
 * Collects the form's entries in PatientRecord, which is emptied on the first frame. A blood group
 * is stored when its card is pressed, name and age when Save is, and the visit goes on only if all
 * three are non-empty.
 */
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Overlays;

namespace CalmClinic.Game.Shell.Intake;

/// <summary>The patient form: stores what is entered and lets the intake go on once nothing is missing.</summary>
public sealed class ReceptionSceneUiManager(TextField patientName, TextField patientAge, SceneObject enterAllDetailsPanel) : Component
{
    private bool saved;

    public static void SetBloodGroupValue(Label bloodGroup) => Store.SetText(PatientRecord.BloodGroup, bloodGroup.Text);

    public static void OpenMiniGame(string sceneName) => LoadingCanvas.Instance.StartLoading(() => Stage.Load(sceneName));

    public void SaveAgeName()
    {
        if (saved)
        {
            return;
        }

        HubSounds.Play(HubSounds.SaveButton);
        Store.SetText(PatientRecord.Name, patientName.Text);
        Store.SetText(PatientRecord.Age, patientAge.Text);
        // An empty entry leaves this false, so the warning shows and Save can be pressed again.
        saved = PatientRecord.IsComplete;
        enterAllDetailsPanel.Active = !saved;
        if (saved)
        {
            ReceptionManager.Instance.DisableReceptionArea();
        }
    }

    protected override void OnFirstFrame() => PatientRecord.Clear();
}
