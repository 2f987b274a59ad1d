/*
 * Holds the speakers and the lines of six scenarios in two lists that share one numbering: 0 for
 * the desk, 1 to 4 for the token machine's treatments and 5 for the doctor's room.
 * ReceptionManager plays 0 and 5; a treatment's number is only noted down.
 */
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Shell.Intake;

/// <summary>What is said at the desk and in the doctor's room, by scenario number.</summary>
public static class Scenarios
{
    public const int Reception = 0;
    public const int Default = 5;

    /// <summary>The two who may speak in each scenario.</summary>
    public static IReadOnlyList<(Character Staff, Character Patient)> Casts { get; } =
    [
        (Character.Receptionist, Character.StartingPatient),
        (Character.HandDoctor, Character.HandPatient),
        (Character.FootDoctor, Character.FootPatient),
        (Character.FaceDoctor, Character.FacePatient),
        (Character.DandruffDoctor, Character.DandruffPatient),
        (Character.DefaultDoctor, Character.DefaultPatient),
    ];

    /// <summary>
    /// Must stay below Casts: static initializers run in the order they are written, and Exchange
    /// reads Casts while this list is built. Each entry's number must also equal its position,
    /// since the number picks the speakers and the position is how UpdateDialogue finds the lines.
    /// </summary>
    public static IReadOnlyList<Information> All { get; } =
    [
        Exchange(Reception, HubSounds.ReceptionVoice,
            "Welcome! How can we help?", "I'd like to see a doctor, please.", "Of course. Just fill in this form."),
        Exchange(1, HubSounds.DoctorVoice, "What happened to your hand?", "I hurt it in the garden.", "We'll have it right in no time."),
        Exchange(2, HubSounds.DoctorVoice, "Is that foot troubling you?", "It hurts with every step.", "Sit back and let me look."),
        Exchange(3, HubSounds.DoctorVoice, "How is your skin today?", "Sore, and full of spots.", "A gentle clean will help."),
        Exchange(4, HubSounds.DoctorVoice, "Is your scalp itchy?", "Yes, all day long!", "A good wash will soothe it."),
        Exchange(Default, HubSounds.DoctorVoice,
            "Hello! What brings you in?", "I haven't felt my best lately.", "Relax. You're in good hands!"),
    ];

    /// <summary>The lines go to the scenario's two speakers by turns, staff first.</summary>
    private static Information Exchange(int scenario, string voiceOver, params string[] lines)
    {
        // With three lines, indexes 0, 1 and 2 go to staff, patient and staff.
        var (staff, patient) = Casts[scenario];
        return new(voiceOver, [.. lines.Select((line, i) => new DialogueInformation(i % 2 == 0 ? staff : patient, line))]);
    }
}
