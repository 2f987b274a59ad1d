namespace CalmClinic.Game.Shell.Intake;

/// <summary>What the intake uses of the token machine's corner.</summary>
public sealed record TokenStation(
    SceneObject BackgroundCanvas,
    SceneObject TokenMachineArea,
    IReadOnlyList<TreatmentInformation> TreatmentButtons,
    Receipt Receipt);
