/*
 * Runs the visit as coroutines joined by two button presses. Arrive starts on the first frame and
 * ends by showing the form; saving the form calls DisableReceptionArea, which opens the token
 * machine. The receipt's confirm button calls DisableTokenMachineArea, which leads through the
 * waiting room into SeeDoctor and on to the makeover scene. Rooms are swapped while the fade image
 * is at alpha 1, so the change is not seen. The patient drawn in Arrive is kept, so the same
 * person turns up in each room.
 */
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Overlays;

namespace CalmClinic.Game.Shell.Intake;

/// <summary>Leads one patient from the desk, past the token machine and the waiting room, to the doctor and on to a makeover.</summary>
public sealed class ReceptionManager(FrontDesk desk, TokenStation tokens, WaitingRoom waiting, DoctorsRoom surgery) : Component
{
    private const int FirstRoom = 101;
    private const int LastRoom = 400;
    private const float CameraSeconds = 0.5f;
    /// <summary>
    /// Equals the x of the first chair in IntakeLayout, where Seat puts the patient; move the two
    /// together.
    /// </summary>
    private const float PanEndX = -1.4f;
    private const float WaitingSeconds = 5;

    private static readonly Vector2 _patientDefaultPosition = new(1.17f, -3.57f);
    private static readonly Vector2 _patientDefaultPositionDoctorsRoom = new(1, -3);
    private static readonly string[] _doctorsNameList = ["Dr. Willow", "Dr. Amara", "Dr. Juniper", "Dr. Noor", "Dr. Rosalind"];

    /// <summary>
    /// Index into allPatients, and also the chair number given to the waiting room's Seat.
    /// </summary>
    private int _randomPatient;
    /// <summary>
    /// Set by the first confirmation and not reset, so a second press cannot start WaitForDoctor
    /// twice.
    /// </summary>
    private bool confirmed;

    public static ReceptionManager Instance => Live<ReceptionManager>.Required;

    public required Visual fadeImage { get; init; }

    /// <summary>The chosen treatment's scenario, noted down and not acted on.</summary>
    public int treatmentNumber { get; set; }

    public SceneObject? cutScene { get; set; }

    public required IReadOnlyList<Sprite> allPatients { get; init; }

    /// <summary>Raised as the patient starts to leave the desk.</summary>
    public Action? LeavingDesk { get; init; }

    /// <summary>
    /// Starts both movements and returns at once; a caller that needs the camera at rest has to
    /// wait CameraSeconds itself.
    /// </summary>
    public static void MoveCamera(Vector2 position, float size)
    {
        Camera.Main.Owner.SlideTo(position, CameraSeconds, Ease.Linear);
        Camera.Main.ZoomTo(size, CameraSeconds, Ease.Linear);
    }

    public void DisableReceptionArea() => Run(GoToTokenMachine());

    /// <summary>
    /// Called through the receipt's Appearance component when the paper is enabled. The name, age
    /// and blood group come from the store, which the form has filled by then, while the doctor and
    /// the room number are drawn afresh on each call.
    /// </summary>
    public void GenerateReceipt()
    {
        var receipt = tokens.receipt;
        HubSounds.Play(HubSounds.ReceiptNotification);
        receipt.Paper.Show();
        receipt.Paper.Restart(Receipt.ScaleUp);
        receipt.patientName.Text = Store.GetText(PatientRecord.Name);
        receipt.patientAge.Text = Store.GetText(PatientRecord.Age);
        receipt.patientBg.Text = Store.GetText(PatientRecord.BloodGroup);
        receipt.doctorName.Text = Dice.Pick(_doctorsNameList);
        receipt.doctorRoomNo.Text = Dice.Between(FirstRoom, LastRoom + 1).ToString();
        receipt.Paper.Restart(Receipt.ScaleDown);
    }

    public void DisableTokenMachineArea()
    {
        if (!confirmed)
        {
            confirmed = true;
            GenerateRecieptTokenMachine.Instance.SwitchOff();
            Run(WaitForDoctor());
        }
    }

    protected override void OnCreated() => Live<ReceptionManager>.Current = this;

    protected override void OnFirstFrame() => Run(Arrive());

    private IEnumerable<Wait> Arrive()
    {
        desk.receptionArea.Parent?.Show();
        fadeImage.Owner.Show();
        yield return FadeTo(0);
        // Drawn before the walk, because WalkIn reads the index to choose the figure's picture.
        _randomPatient = Dice.Below(allPatients.Count);
        yield return WalkIn(desk.patient, _patientDefaultPosition);
        yield return Wait.For(DialoguesInformation.Instance.UpdateDialogue(Scenarios.Reception));
        desk.patientInformationPanel.Show();
    }

    private IEnumerable<Wait> GoToTokenMachine()
    {
        // Raised before the fade, so that the blocker already covers the buttons during the second
        // it takes.
        LeavingDesk?.Invoke();
        yield return FadeTo(1);
        tokens.backgroundCanvas.Show();
        tokens.tokenMachineArea.Show();
        desk.receptionArea.Hide();
        desk.patient.Hide();
        desk.patientInformationPanel.Hide();
        yield return Wait.Seconds(1);
        MoveCamera(new(0, -2.16f), 7.3f);
        yield return Wait.Seconds(CameraSeconds);
        // The tiles are built disabled and take presses only from here, once the camera has
        // settled.
        foreach (var treatment in tokens.treatmentButtons)
        {
            treatment.Enabled = true;
        }

        // Not waited for: the coroutine ends here and the fade runs on by itself.
        FadeTo(0);
    }

    private IEnumerable<Wait> WaitForDoctor()
    {
        yield return FadeTo(1);
        tokens.tokenMachineArea.Hide();
        tokens.backgroundCanvas.Hide();
        tokens.receipt.Paper.Hide();
        // Done while the waiting room is still hidden, so that the swap of pictures is not seen.
        waiting.Seat(_randomPatient);
        yield return Enter(waiting.waitingArea, new(12.4f, 0), 7.11f);
        yield return Camera.Main.Owner.SlideX(PanEndX, 3, Ease.Linear);
        yield return Wait.Seconds(0.5f);
        waiting.timerPanel.Show();
        yield return Wait.Seconds(0.3f);
        // The clock is the wait itself: the doctor's part starts when the fill reaches 0 after
        // five seconds.
        yield return waiting.clockImage.FillTo(0, WaitingSeconds, Ease.Linear);
        yield return Wait.For(SeeDoctor());
    }

    private IEnumerable<Wait> SeeDoctor()
    {
        yield return FadeTo(1);
        waiting.timerPanel.Hide();
        waiting.waitingArea.Hide();
        yield return Enter(surgery.doctorsArea, Vector2.Zero, 6.11f);
        yield return WalkIn(surgery.doctorPatient, _patientDefaultPositionDoctorsRoom);
        yield return Wait.For(DialoguesInformation.Instance.UpdateDialogue(Scenarios.Default));
        yield return FadeTo(1);
        // The scene is loaded from the loading screen's callback, and tweens are ended first so
        // that none goes on moving objects of the scene being left.
        LoadingCanvas.Instance.StartLoading(() =>
        {
            Tweens.KillAll();
            Stage.Load(SceneNames.Makeover);
        });
    }

    /// <summary>
    /// The camera jumps to its new place behind the opaque fade image: the fade-in is held back by
    /// CameraSeconds, the length of the move. Waiting on the returned tween therefore takes 0.5 + 1
    /// seconds.
    /// </summary>
    private Tween Enter(SceneObject area, Vector2 cameraPosition, float cameraSize)
    {
        MoveCamera(cameraPosition, cameraSize);
        area.Show();
        return FadeTo(0).Delay(CameraSeconds);
    }

    private ValueTween WalkIn(SceneObject figure, Vector2 stop)
    {
        figure.Sprite = allPatients[_randomPatient];
        return figure.MoveTo(stop, 1, Ease.Linear);
    }

    private ValueTween FadeTo(float alpha) => fadeImage.FadeTo(alpha, 1, Ease.Linear);
}
