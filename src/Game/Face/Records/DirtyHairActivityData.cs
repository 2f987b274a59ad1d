using CalmClinic.Game.Face.Levels;

namespace CalmClinic.Game.Face.Records;

/// <summary>Everything in the dirty hair, the tools that get it out, and each patient's hair layers.</summary>
public sealed record DirtyHairActivityData(
    SceneObject hairDirtParent,
    IReadOnlyList<SceneObject> trashItems,
    IReadOnlyList<SceneObject> insectItems,
    IReadOnlyList<SceneObject> fadingItems,
    SceneObject trayObject,
    SceneObject insectCleanerTool,
    SceneObject seasorTool,
    FaceDustActivity noseDustActivity,
    IReadOnlyList<DirtyHairLayers> dirtyHairLayers)
{
    public DirtyHairLayers PatientLayers => dirtyHairLayers[LevelManagerFaceASMR.instance.Current.characterNumber];
}
