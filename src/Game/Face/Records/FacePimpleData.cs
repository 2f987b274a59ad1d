namespace CalmClinic.Game.Face.Records;

/// <summary>A pimple: its mark, its head, the bump that is touched, the plug that is plucked, and the mask that hides it.</summary>
public sealed record FacePimpleData(
    SceneObject pimpleDarkLayer,
    SceneObject pusLayer,
    SceneObject bonesPimpleLayer,
    SceneObject pus,
    SceneObject mask);
