using CalmClinic.Game.Face.Tools;

namespace CalmClinic.Game.Face.Records;

/// <summary>The stray red hair, and the tweezer and tray that other treatments borrow.</summary>
public sealed record FaceHairActivityData(
    SceneObject FaceHairActivityParent,
    SceneObject TweezerToolParent,
    SceneObject TweezerTool,
    SceneObject RedHairObject,
    SceneObject RedHair,
    SceneObject RedHairMask,
    Sprite TweezerSelectedSprite,
    Sprite TweezerUnSelectedSprite,
    SceneObject Tray);
