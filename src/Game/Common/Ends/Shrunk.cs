namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// Each item must end gone or drawn at no more than <see cref="Size"/> of the size its parent gives it: a drop that a towel
/// dries to a speck is still drawn, but small.
/// </summary>
public sealed record Shrunk(string What, IReadOnlyList<SceneObject> Items, float Size) : EndState(What);
