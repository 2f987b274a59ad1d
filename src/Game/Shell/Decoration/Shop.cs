namespace CalmClinic.Game.Shell.Decoration;

/// <summary>The parts of the decoration shop that the hub's menu and the tour are wired to.</summary>
public sealed record Shop(
    SceneObject Canvas,
    SceneObject Back,
    SceneObject Hint,
    IReadOnlyList<HospitalDecorManager> Items,
    UnlockHospitalItem Unlocks);
