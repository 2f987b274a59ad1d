namespace CalmClinic.Game.Face.Records;

/// <summary>One patient's overgrown hair, in the layers that the wash takes off one by one.</summary>
public sealed record DirtyHairLayers(
    SceneObject HairBackLayer,
    SceneObject DirtyHairParent,
    SceneObject RoughLayer,
    SceneObject DirtyHairLayer,
    SceneObject CleanHairLayer);
