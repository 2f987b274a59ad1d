namespace CalmClinic.Game.Shell.Intake;

/// <summary>The printed ticket and the labels on it.</summary>
public sealed record Receipt(
    SceneObject Paper, Label patientName, Label patientAge, Label patientBg, Label doctorName, Label doctorRoomNo)
{
    public const string ScaleUp = "ScaleUp";
    public const string ScaleDown = "ScaleDown";
}
