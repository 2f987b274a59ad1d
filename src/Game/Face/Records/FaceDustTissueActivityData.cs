namespace CalmClinic.Game.Face.Records;

/// <summary>What dries a wash, and the wet layer that it dries. The face's tool is the scene's tissue box; the hair's is a towel.</summary>
public sealed record FaceDustTissueActivityData(
    SceneObject tissueBoxTool,
    SceneObject waterFaceMaskingLayer,
    Sprite selectedTissueSprite,
    Sprite unSelectedTissueSprite);
