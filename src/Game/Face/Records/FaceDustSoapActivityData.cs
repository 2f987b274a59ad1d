using CalmClinic.Game.Face.Washing;

namespace CalmClinic.Game.Face.Records;

/// <summary>A wash's checkpoints, its foam and its soap.</summary>
public sealed record FaceDustSoapActivityData(
    SceneObject faceToolColliderParent,
    SceneObject soapMaskingLayers,
    SceneObject soapTool,
    SoapActivityCompleteCheck soapToolSoapActivityCompleteCheckObject,
    Sprite soapSprite);
