namespace CalmClinic.Game.Shell.Intake;

/// <summary>What the intake uses of the reception area.</summary>
public sealed record FrontDesk(SceneObject receptionArea, SceneObject patient, SceneObject patientInformationPanel);
