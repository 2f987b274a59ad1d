namespace CalmClinic.Game.Face.Audio;

/// <summary>A named sound of the face scene.</summary>
public sealed record AudioSourceData(string id, Speaker audioSource);
