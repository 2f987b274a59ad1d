namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// Each item must end no more opaque than <see cref="Most"/>, or out of sight: cream wiped down to a sheen, squeezed gel spread
/// thin. What stays on the skin on purpose is faint, not gone, so <see cref="Gone"/> would ask too much of it.
/// </summary>
public sealed record Faint(string What, IReadOnlyList<SceneObject> Items, float Most) : EndState(What);
