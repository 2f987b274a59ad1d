namespace CalmClinic.Game.Face.Records;

/// <summary>Where the remover starts and ends its press.</summary>
public sealed record BlackHeadPimplePosition(Vector2 firstPosition, Vector2 secondPosition);
