namespace CalmClinic.Game.Face.Records;

/// <summary>A black head: the mark under it, the head itself, and the dirt that comes out.</summary>
public sealed record BlackHeadPimple(SceneObject firstLayer, SceneObject secondLayer, SceneObject dirtyLayer);
