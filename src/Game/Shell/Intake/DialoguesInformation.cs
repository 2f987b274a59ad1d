/*
 * Plays one scenario as a coroutine: after a pause it starts the voice-over, then gives each line
 * to its speaker's bubble, types it out and pauses again. The scenario number indexes both the
 * list passed in and Scenarios.Casts, so the two must keep the same order. ReceptionManager waits
 * for the coroutine, so the next step of the visit begins only after the last line's pause.
 */
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Shell.Intake;

/// <summary>Types a scenario's lines into the speakers' bubbles.</summary>
public sealed class DialoguesInformation(IReadOnlyList<Information> dialogueInfo) : Component
{
    /// <summary>
    /// The label that GiveFloor filled last; null until a line has come from one of the scenario's
    /// two speakers.
    /// </summary>
    private Label? typed;

    /// <summary>The scenario's voice-over has not been started yet.</summary>
    private bool oneTimeVoiceOVer = true;

    public static DialoguesInformation Instance => Live<DialoguesInformation>.Required;

    public float timeBetweenCharacters { get; init; } = 0.03f;

    public float timeBetweenWords { get; init; } = 1.1f;

    public required SpeechBubble receptionistDialogueBox { get; init; }

    public required SpeechBubble patientDialogueBox { get; init; }

    public required SpeechBubble doctorDialogueBox { get; init; }

    public required SpeechBubble doctorPatientDialogueBox { get; init; }

    /// <summary>Plays the scenario to its end.</summary>
    public IEnumerable<Wait> UpdateDialogue(int num)
    {
        var scenario = dialogueInfo[num];
        yield return Wait.Seconds(timeBetweenWords);
        if (oneTimeVoiceOVer)
        {
            oneTimeVoiceOVer = false;
            HubSounds.Play(scenario.voiceOverID);
        }
        foreach (var line in scenario.dialogueInformation)
        {
            GiveFloor(num, line);
            if (typed is not null)
            {
                yield return Wait.For(Typing.Reveal(typed, timeBetweenCharacters));
            }

            yield return Wait.Seconds(timeBetweenWords);
        }

        // The desk's bubbles and voice are put away, and the flag is set again so that the
        // doctor's scenario, played later on this same instance, starts its own voice-over.
        if (num == Scenarios.Reception)
        {
            receptionistDialogueBox.DialogueBox.Hide();
            patientDialogueBox.DialogueBox.Hide();
            oneTimeVoiceOVer = true;
            AudioManagerReceptionScene.Instance.StopSoundWithID(scenario.voiceOverID);
        }
    }

    protected override void OnCreated() => Live<DialoguesInformation>.Current = this;

    private void GiveFloor(int num, DialogueInformation line)
    {
        var cast = Scenarios.Casts[num];
        if (line.dialogueCharacter != cast.Staff && line.dialogueCharacter != cast.Patient)
        {
            return;
        }

        // Scenario 0 uses the desk's pair of bubbles; any other number uses the pair in the
        // doctor's room.
        var (staff, patient) = num == Scenarios.Reception
            ? (receptionistDialogueBox, patientDialogueBox)
            : (doctorDialogueBox, doctorPatientDialogueBox);
        var (speaker, listener) = line.dialogueCharacter == cast.Staff ? (staff, patient) : (patient, staff);
        listener.DialogueBox.Hide();
        speaker.DialogueBox.Show();
        typed = speaker.Label;
        // The whole line is set here first, because Typing.Reveal counts its characters before
        // hiding them.
        typed.Text = line.dialogue;
    }
}
