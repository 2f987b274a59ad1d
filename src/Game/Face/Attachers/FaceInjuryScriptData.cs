/*
 * Adds and removes the behaviours for closing the face's wounds: the glue's drag, the detector
 * that waits for glue and the one that waits for the tissue. The two detectors are separate types,
 * so one can be exchanged for the other on the same wound.
 */
using CalmClinic.Game.Face.Gluing;
using CalmClinic.Game.Face.Injuries;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the face's wounds.</summary>
public static class FaceInjuryScriptData
{
    /// <summary>
    /// The drag is the same type that the nose's wound uses, so both classes put identical
    /// components on a glue tool.
    /// </summary>
    public static void AddFaceInjuryRepairGlueActivity(SceneObject targetObject) => targetObject.AddTool<FaceBlackHeadRepairGlueDrag>();

    public static void DestroyFaceInjuryRepairGlueActivity(SceneObject targetObject) =>
        targetObject.DestroyTool<FaceBlackHeadRepairGlueDrag>();

    public static void AddFaceInjuryRepairGlueTriggerActivity(SceneObject targetObject) =>
        targetObject.AddDetector<FaceInjuryRepairGlueTriggerDetection>();

    public static void DestroyFaceInjuryRepairGlueTriggerActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<FaceInjuryRepairGlueTriggerDetection>();

    public static void AddFaceInjuryRepairGlueTissueFadingActivity(SceneObject targetObject) =>
        targetObject.AddDetector<FaceInjuryTissueFadingDetection>();

    public static void DestroyFaceInjuryRepairGlueTissueFadingActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<FaceInjuryTissueFadingDetection>();
}
