namespace CalmClinic.Game.Shell.Intake;

/// <summary>A speech bubble and the label inside it.</summary>
public sealed record SpeechBubble(SceneObject DialogueBox, Label Label);
