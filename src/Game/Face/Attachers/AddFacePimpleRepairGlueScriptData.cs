/*
 * Attaches and removes the glue drag, the glue trigger and the fading detector for pimples. The
 * drag is the one the black heads use, while the trigger and the fading detector are the pimples'
 * own, so only those two can differ in behaviour by type.
 */
using CalmClinic.Game.Face.Gluing;
using CalmClinic.Game.Face.Pimples;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the pimples' glue.</summary>
public static class AddFacePimpleRepairGlueScriptData
{
    /// <summary>
    /// Despite its name this attaches the glue drag, not a tweezer.
    /// </summary>
    public static void AddFaceTweezerActivity(SceneObject targetObject) => targetObject.AddTool<FaceBlackHeadRepairGlueDrag>();

    public static void DestroyFaceTweezerActivity(SceneObject targetObject) => targetObject.DestroyTool<FaceBlackHeadRepairGlueDrag>();

    /// <summary>
    /// This too concerns glue: it adds the glue trigger.
    /// </summary>
    public static void AddFaceTweezerTriggerActivity(SceneObject targetObject) => targetObject.AddDetector<FacePimpleRepairGlueTrigger>();

    public static void DestroyFaceTweezerTriggerActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<FacePimpleRepairGlueTrigger>();

    public static void AddFaceTissueFadingActivity(SceneObject targetObject) => targetObject.AddDetector<FacePimpleFadingDetection>();

    public static void DestroyFaceTissueFadingActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<FacePimpleFadingDetection>();
}
