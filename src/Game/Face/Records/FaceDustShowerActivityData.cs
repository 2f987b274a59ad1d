using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Face.Records;

/// <summary>A wash's shower, with the foam and dirt that it takes off and the wet layer that it leaves.</summary>
public sealed record FaceDustShowerActivityData(
    SceneObject FaceToolColliderParent,
    SceneObject SoapMaskingLayers,
    SceneObject WaterFaceMaskingLayer,
    SceneObject ShowerTool,
    CheckpointCounter ShowerToolSoapActivityCompleteCheckObject,
    SceneObject FaceDull,
    SceneObject FaceDust,
    SceneObject FaceInjury)
{
    public IReadOnlyList<SceneObject> Dirt => [FaceDull, FaceDust, FaceInjury];
}
