using CalmClinic.Game.Face.Washing;

namespace CalmClinic.Game.Face.Records;

/// <summary>A wash's shower, with the foam and dirt that it takes off and the wet layer that it leaves.</summary>
public sealed record FaceDustShowerActivityData(
    SceneObject faceToolColliderParent,
    SceneObject soapMaskingLayers,
    SceneObject waterFaceMaskingLayer,
    SceneObject showerTool,
    ShowerActivityCompleteCheck showerToolSoapActivityCompleteCheckObject,
    SceneObject faceDull,
    SceneObject faceDust,
    SceneObject faceInjury)
{
    public IReadOnlyList<SceneObject> Dirt => [faceDull, faceDust, faceInjury];
}
