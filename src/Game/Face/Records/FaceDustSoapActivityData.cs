namespace CalmClinic.Game.Face.Records;

/// <summary>A wash's checkpoints, its foam and its soap.</summary>
public sealed record FaceDustSoapActivityData(
    SceneObject FaceToolColliderParent,
    SceneObject SoapMaskingLayers,
    SceneObject SoapTool,
    Sprite SoapSprite);
