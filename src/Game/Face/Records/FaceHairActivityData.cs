namespace CalmClinic.Game.Face.Records;

/// <summary>The stray red hair, and the tweezer and tray that other treatments borrow.</summary>
public sealed record FaceHairActivityData(
    SceneObject faceHairActivityParent,
    SceneObject tweezerToolParent,
    SceneObject tweezerTool,
    SceneObject redHairObject,
    SceneObject redHair,
    SceneObject redHairMask,
    Sprite tweezerSelectedSprite,
    Sprite tweezerUnSelectedSprite,
    SceneObject tray);
