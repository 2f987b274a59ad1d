namespace CalmClinic.Game.Shell.Intake;

/// <summary>What the intake uses of the doctor's room.</summary>
public sealed record DoctorsRoom(SceneObject DoctorsArea, SceneObject DoctorPatient, SpeechBubble Doctor, SpeechBubble Patient);
