namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// Each container must end holding one colour or none: the tints of the <see cref="Contents"/> of each that are in sight must
/// all be alike, as the bottles of a solved puzzle.
/// </summary>
public sealed record OneColourEach(
    string What, Func<IReadOnlyList<SceneObject>> Containers, Func<SceneObject, IEnumerable<Visual>> Contents) : EndState(What);
