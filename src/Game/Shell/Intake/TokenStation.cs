namespace CalmClinic.Game.Shell.Intake;

/// <summary>What the intake uses of the token machine's corner.</summary>
public sealed record TokenStation(
    SceneObject backgroundCanvas,
    SceneObject tokenMachineArea,
    IReadOnlyList<TreatmentInformation> treatmentButtons,
    Receipt receipt);
