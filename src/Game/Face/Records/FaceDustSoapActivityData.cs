using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Face.Records;

/// <summary>A wash's checkpoints, its foam and its soap.</summary>
public sealed record FaceDustSoapActivityData(
    SceneObject faceToolColliderParent,
    SceneObject soapMaskingLayers,
    SceneObject soapTool,
    CheckpointCounter soapToolSoapActivityCompleteCheckObject,
    Sprite soapSprite);
