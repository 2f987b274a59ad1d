namespace CalmClinic.Game.Shell.Intake;

/// <summary>What the intake uses of the doctor's room.</summary>
public sealed record DoctorsRoom(SceneObject doctorsArea, SceneObject doctorPatient, SpeechBubble Doctor, SpeechBubble Patient);
