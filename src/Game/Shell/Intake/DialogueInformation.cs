namespace CalmClinic.Game.Shell.Intake;

/// <summary>One line of dialogue.</summary>
public sealed record DialogueInformation(Character dialogueCharacter, string dialogue);
