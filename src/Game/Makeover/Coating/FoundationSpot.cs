namespace CalmClinic.Game.Makeover.Coating;

/// <summary>A place on the face that takes one drop of foundation.</summary>
/// <param name="baseSpot">The drop as it lies there, unseen until it has landed. Its collider has the spot's tag.</param>
/// <param name="bottleSpot">The bottle's local position over it.</param>
/// <param name="pointIndication">Points it out.</param>
public sealed record FoundationSpot(SceneObject baseSpot, Vector2 bottleSpot, SceneObject pointIndication);
