namespace CalmClinic.Game.Shell.Intake;

/// <summary>The printed ticket and the labels on it.</summary>
public sealed record Receipt(SceneObject Paper, Label PatientName, Label PatientAge, Label PatientBg, Label DoctorName, Label DoctorRoomNo)
{
    public const string ScaleUp = "ScaleUp";
    public const string ScaleDown = "ScaleDown";
}
