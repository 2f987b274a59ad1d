/*
 * Adds and removes four detectors for the nose's black heads: for the remover on the skin, for the
 * remover over the tray, for the glue and for the tissue. None is a drag, so no Body is added
 * here. The first two fit the detector and tray detector that a BlackHeadRound takes as Attachment
 * pairs.
 */
using CalmClinic.Game.Face.BlackHeads.Nose;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the nose's black heads.</summary>
public static class FaceNoseBlackHeadScriptData
{
    public static void AddNoseBlackHeadTriggerActivity(SceneObject targetObject) =>
        targetObject.AddDetector<NosePimpleRemovalTriggerDetection>();

    public static void DestroyNoseBlackHeadTriggerActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<NosePimpleRemovalTriggerDetection>();

    public static void AddNoseBlackHeadTrayTriggerActivity(SceneObject targetObject) =>
        targetObject.AddDetector<NoseBlackHeadTrayDetection>();

    /// <summary>
    /// The tray loses its HitBox with the detector, and the next add attaches a new one.
    /// </summary>
    public static void DestroyNoseBlackHeadTrayTriggerActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<NoseBlackHeadTrayDetection>();

    public static void AddNoseRepairGlueTriggerActivity(SceneObject targetObject) =>
        targetObject.AddDetector<NoseBlackHeadRepairGlueTrigger>();

    public static void DestroyNoseRepairGlueTriggerActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<NoseBlackHeadRepairGlueTrigger>();

    public static void AddNoseTissueFadingActivity(SceneObject targetObject) => targetObject.AddDetector<NoseBlackHeadFadingDetection>();

    public static void DestroyNoseTissueFadingActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<NoseBlackHeadFadingDetection>();
}
