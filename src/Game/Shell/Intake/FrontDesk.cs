namespace CalmClinic.Game.Shell.Intake;

/// <summary>What the intake uses of the reception area.</summary>
public sealed record FrontDesk(SceneObject ReceptionArea, SceneObject Patient, SceneObject PatientInformationPanel);
