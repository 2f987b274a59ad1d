namespace CalmClinic.Game.Shell.Intake;

/// <summary>One scenario's lines, and the hub sound that is heard over them.</summary>
public sealed record Information(string voiceOverID, params IReadOnlyList<DialogueInformation> dialogueInformation);
