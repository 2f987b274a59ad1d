/*
 * Builds the Treat board and, for each entry of the Visits table, one row on it and one hidden cut
 * scene. A click on a row hides the board, runs the caller's opening action and shows the scene.
 * Within a scene a single clip moves the corridor, patient, door, speech and fade together.
 * DoctorSelection holds back the walking part of that clip until the pointer is held, and
 * ReceptionCutSceneController, on the same root, waits for the timeline to stop and then loads a
 * level.
 */
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Overlays;
using CalmClinic.Game.Shell.Reception;

namespace CalmClinic.Game.Shell.CutScenes;

/// <summary>Lays out the treatment cut scenes: the player holds to walk a patient down the corridor, and a doctor shows them in.</summary>
public static class CutSceneLayout
{
    /// <summary>
    /// Also handed to DoctorSelection, so the part that needs holding ends exactly when the
    /// corridor stops moving.
    /// </summary>
    private const float WalkSeconds = 4;
    private const float DoorOpens = 5.6f;
    /// <summary>
    /// Falls inside the door's 5.6 to 6.3 second swing, so the patient sets off while the door is
    /// still opening.
    /// </summary>
    private const float StepsIn = 6;
    private const float Seconds = 8;
    private const float FloorY = -3.9f;
    private const string DoctorMan = "doctor-man";
    private const string DoctorWoman = "doctor-woman";

    /// <summary>
    /// Matched to Visits by row number, so a further visit needs a further colour here or the
    /// lookup throws.
    /// </summary>
    private static readonly Colour[] Backdrops = [Palette.Blush, Palette.Mint, Palette.Sky];

    private static readonly Visit[] Visits =
    [
        new(CategoryName.Face, SceneNames.Face, 6, "patient-1", DoctorMan, "Oh, my poor skin!", "Come in. You'll soon be glowing."),
        new(CategoryName.Hand, SceneNames.Hand, 8, "patient-2", DoctorWoman, "My hand is so sore!", "Come in. I'll be very gentle."),
        new(CategoryName.Foot, SceneNames.Foot, 7, "patient-5", DoctorMan, "Ow! Every step hurts.", "Come in and put your feet up."),
    ];

    /// <summary>Adds each cut scene, hidden, and the dock's tile whose board offers them.</summary>
    public static void AddAll(SceneObject scene, SceneObject menuPanel, Action opening)
    {
        var board = menuPanel.AddDockTile("Treat", "first-aid", slot: 1).AddBoard(scene, "Who is next?", 640, 678);
        foreach (var (row, visit) in Visits.Index())
        {
            // Add runs now, during layout, and only its Show waits for the click, so all the cut
            // scenes exist before one is chosen.
            board.Frame.AddBoardRow(row, visit.Icon, Backdrops[row], $"{visit.Category}", visit.Complaint)
                .OnClick(board.Root.Hide, opening, HubSounds.Click, Add(scene, visit).Show);
        }
    }

    private static SceneObject Add(SceneObject scene, Visit visit)
    {
        var art = Art.Load("shell/corridor");
        var root = scene.Add($"{visit.Category} Cut Scene").Hidden();
        var set = root.Add("Corridor");
        set.Add(art["corridor"]);
        var door = set.Add(art["door"]);
        door.Add(visit.Icon).At(-1.6f, 1.3f).Scaled(0.85f);
        set.AddPerson(People.Art[visit.Doctor], 9.6f, FloorY, 0.86f).Ordered(1).Yaw = visit.Doctor == DoctorWoman ? 180 : 0;
        var patient = set.AddPerson(People.Art[visit.Patient], 0, FloorY, 0.86f);
        var complaint = root.AddSpeech(-0.6f, 3.55f, -1.1f, visit.Complaint).DialogueBox;
        var welcome = root.AddSpeech(1.25f, 3.55f, 2.3f, visit.Welcome).DialogueBox;

        var canvas = root.AddCanvas();
        var hint = canvas.Add("Hold To Play").At(0, -520);
        hint.AddPlate("Press and hold to walk", Vector2.Zero, 460);
        hint.AddHoldHint(new(170, 170));
        var fade = canvas.AddCurtain().Faded(0);
        var steps = root.AddSpeaker(UiSounds.FootstepsLoop, loop: true, playsWhenShown: true);

        // The patient is a child of the sliding corridor, so the two movements add up: -1.3 at the
        // start, and 5.5 - 7.1 = -1.6 after four seconds. On screen the patient stays nearly in
        // place while the corridor passes.
        var timeline = root.Attach(new Timeline(new Clip("Visit", Seconds)
            .Stretch(door, (DoorOpens, 1, 1), (DoorOpens + 0.7f, 0.12f, 1))
            .Linear()
            .SlideX(set, (0, 0), (WalkSeconds, -7.1f))
            .Slide(patient, (0, -1.3f, FloorY), (WalkSeconds, 5.5f, FloorY), (StepsIn, 5.5f, FloorY), (Seconds - 0.5f, 7.7f, -2.25f))
            .Scale(patient, (StepsIn, 0.86f), (Seconds - 0.5f, 0.72f))
            .Fade(fade, (Seconds - 0.7f, 0), (Seconds, 1))
            .During(complaint, 0, WalkSeconds - 1.2f)
            .During(welcome, WalkSeconds, DoorOpens + 0.9f)
            .Event(WalkSeconds, steps.Stop)
            .Event(WalkSeconds, () => (visit.Doctor == DoctorMan ? Voices.Man : Voices.Woman).Play())
            .Event(DoorOpens, () => UiSounds.Whoosh.Play())));
        // The controller uses only the length of this list, as the bound of its random pick: 6
        // levels give 0 to 5.
        return root.With(new DoctorSelection(timeline, hint, WalkSeconds, steps))
            .With(new ReceptionCutSceneController(visit.Category, visit.SceneName, [.. Enumerable.Range(0, visit.Levels)]));
    }

    private sealed record Visit(
        CategoryName Category, string SceneName, int Levels, string Patient, string Doctor, string Complaint, string Welcome)
    {
        public Sprite Icon => Dock.Icons[Category.ToString().ToLowerInvariant()];
    }
}
