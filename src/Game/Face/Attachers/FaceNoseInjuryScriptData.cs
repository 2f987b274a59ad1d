/*
 * Adds and removes the behaviours for closing the nose's wound, in the same three roles as for the
 * face's wounds. The detectors are the nose's own types, so a destroy from the face's class would
 * not find them.
 */
using CalmClinic.Game.Face.Gluing;
using CalmClinic.Game.Face.Injuries;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the nose's wound.</summary>
public static class FaceNoseInjuryScriptData
{
    public static void AddNoseInjuryRepairGlueActivity(SceneObject targetObject) => targetObject.AddTool<FaceBlackHeadRepairGlueDrag>();

    /// <summary>
    /// The drag type is shared with the face's wounds, so this also removes a drag that was added
    /// through the face's method.
    /// </summary>
    public static void DestroyNoseInjuryRepairGlueActivity(SceneObject targetObject) =>
        targetObject.DestroyTool<FaceBlackHeadRepairGlueDrag>();

    public static void AddNoseInjuryRepairGlueTriggerActivity(SceneObject targetObject) =>
        targetObject.AddDetector<NoseInjuryRepairGlueTriggerDetection>();

    public static void DestroyNoseInjuryRepairGlueTriggerActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<NoseInjuryRepairGlueTriggerDetection>();

    public static void AddNoseInjuryRepairGlueTissueFadingActivity(SceneObject targetObject) =>
        targetObject.AddDetector<NoseInjuryTissueFadingDetection>();

    public static void DestroyNoseInjuryRepairGlueTissueFadingActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<NoseInjuryTissueFadingDetection>();
}
