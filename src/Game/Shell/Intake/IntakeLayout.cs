/*
 * Builds the desk, the form, the token machine, the waiting room and the doctor's room, and hands
 * them to one ReceptionManager that leads the patient through them. The waiting room, the doctor's
 * room and the token machine start hidden, and the manager shows each in its turn. The "Intake"
 * object carries both the manager and the DialoguesInformation that it waits on, so the speech
 * bubbles of both talking rooms must be built before it.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Reception;

namespace CalmClinic.Game.Shell.Intake;

/// <summary>Lays out the intake's rooms and the people in them.</summary>
public static class IntakeLayout
{
    public const string FrontDeskName = "Front Desk";

    /// <summary>
    /// Both standing patients start here, and ReceptionManager.WalkIn slides them in to x 1.17 at
    /// the desk and x 1 at the doctor's.
    /// </summary>
    private const float OffScreenX = 5.2f;
    private const float BubbleY = 4.25f;
    private const float ChairY = -3.9f;

    /// <summary>The first is the one that the camera comes to rest on.</summary>
    private static readonly float[] ChairXs = [-1.4f, 3.4f, 6.2f, 11, 13.8f];

    /// <summary>
    /// The admitted callback is only passed on: it runs when the receipt's confirm button is
    /// pressed.
    /// </summary>
    public static ReceptionManager Add(SceneObject scene, SceneObject reception, SceneObject menuPanel, Visual fade, Action admitted)
    {
        var front = reception.Add(FrontDeskName).Ordered(1);
        front.AddPerson(People.Art["receptionist"], -1.7f, -3.1f);
        front.Add(Art.Load("shell/reception")["desk"]);
        // This picture only holds the place, since WalkIn swaps in the randomly drawn patient
        // before the figure moves.
        var patient = front.AddPerson(People.Patients[0], OffScreenX, -3.57f).Named("Patient");

        // Once the form is saved the camera is about to leave, and no button may start anything else.
        var blocker = reception.AddCanvas("Leaving Canvas", 1).AddArea("Blocker").Blocking().Hidden();
        var desk = new FrontDesk(reception, patient, FormLayout.Add(menuPanel));
        var surgery = AddDoctorsRoom(scene);
        var host = scene.Add("Intake").With(new DialoguesInformation(Scenarios.All)
        {
            receptionistDialogueBox = front.AddSpeech(-0.9f, BubbleY, -1.5f),
            patientDialogueBox = front.AddSpeech(0.7f, BubbleY - 0.4f, 1.2f),
            doctorDialogueBox = surgery.Doctor,
            doctorPatientDialogueBox = surgery.Patient,
        });
        return host.Attach(new ReceptionManager(desk, TokenMachineLayout.Add(scene, admitted), AddWaitingRoom(scene), surgery)
        {
            fadeImage = fade,
            allPatients = People.Patients,
            LeavingDesk = blocker.Show,
        });
    }

    private static WaitingRoom AddWaitingRoom(SceneObject scene)
    {
        var art = Art.Load("shell/waiting-room");
        var area = scene.Add("Waiting Area").Hidden();
        area.Add(art["room"]);
        // One sitter per chair, in the order of the seated pictures. Seat uses the same index, so
        // that order has to match People.Patients.
        var sitters = ChairXs.Select((x, i) => area.AddPerson(People.SeatedPatients[i], x, ChairY, 1)).ToList();

        var timer = area.Add(art["clock"], "Timer Panel").At(ChairXs[0], 4.1f).Hidden().Popping();
        var time = timer.AddWorldCanvas().AddImage(art["clock-time"]).Image;
        // ReceptionManager runs this fill down to 0 to show the waiting time passing.
        time.FillKind = FillKind.Radial;
        timer.Add(art["clock-marks"]).At(0, 0);
        // The ticking is tied to the panel being shown, so the manager needs no sound call of its
        // own for it.
        timer.AddSpeaker(UiSounds.ClockLoop, loop: true, playsWhenShown: true);
        return new WaitingRoom(area, timer, time, Seat);

        // Swaps pictures so that the patient sits in the first chair, where the camera stops, and
        // nobody appears twice. For patient 3, chair 0 gets picture 3 and chair 3 gets picture 0;
        // for patient 0 nothing changes.
        void Seat(int patient) => (sitters[patient].Sprite, sitters[0].Sprite) = (sitters[0].Sprite, sitters[patient].Sprite);
    }

    private static DoctorsRoom AddDoctorsRoom(SceneObject scene)
    {
        var area = scene.Add("Doctors Area").Hidden();
        area.Add(Art.Load("shell/doctors-room")["room"]);
        area.AddPerson(People.Art["doctor-woman"], -1.75f, -3.15f, 0.88f);
        var patient = area.AddPerson(People.Patients[0], OffScreenX, -3, 0.84f).Named("Patient");
        return new DoctorsRoom(area, patient, area.AddSpeech(-0.9f, 3.9f, -1.5f), area.AddSpeech(0.7f, 3.9f, 1.1f));
    }
}
