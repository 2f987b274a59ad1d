using CalmClinic.Game.Face.Levels;

namespace CalmClinic.Game.Face.Records;

/// <summary>Everything in the dirty hair, the tools that get it out, and each patient's hair layers.</summary>
public sealed record DirtyHairActivityData(
    SceneObject HairDirtParent,
    IReadOnlyList<SceneObject> TrashItems,
    IReadOnlyList<SceneObject> InsectItems,
    IReadOnlyList<SceneObject> FadingItems,
    SceneObject TrayObject,
    SceneObject InsectCleanerTool,
    SceneObject SeasorTool,
    FaceDustActivity NoseDustActivity,
    IReadOnlyList<DirtyHairLayers> DirtyHairLayers)
{
    public DirtyHairLayers PatientLayers => DirtyHairLayers[LevelManagerFaceASMR.Instance.Current.CharacterNumber];
}
