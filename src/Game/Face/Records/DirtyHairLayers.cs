namespace CalmClinic.Game.Face.Records;

/// <summary>One patient's overgrown hair, in the layers that the wash takes off one by one.</summary>
public sealed record DirtyHairLayers(
    SceneObject hairBackLayer,
    SceneObject dirtyHairParent,
    SceneObject roughLayer,
    SceneObject dirtyHairLayer,
    SceneObject cleanHairLayer);
