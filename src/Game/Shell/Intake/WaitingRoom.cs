namespace CalmClinic.Game.Shell.Intake;

/// <summary>What the intake uses of the waiting room. <paramref name="Seat"/> gives the last chair to the patient of that index.</summary>
public sealed record WaitingRoom(SceneObject waitingArea, SceneObject timerPanel, Image clockImage, Action<int> Seat);
