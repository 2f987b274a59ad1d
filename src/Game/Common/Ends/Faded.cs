namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// Each item must end no more opaque than <see cref="Limit"/>, or out of sight: grime that a scraper takes down to a faint
/// stain, a mask that a tissue wipes down to a sheen. What a step leaves faint by design is said so, rather than as gone.
/// </summary>
public sealed record Faded(string What, IReadOnlyList<SceneObject> Items, float Limit) : EndState(What);
