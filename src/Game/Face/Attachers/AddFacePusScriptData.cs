/*
 * Attaches and removes the parts for three stages of the pus pimples: pressing them out, wiping
 * with a tissue, and gluing. Each stage has its own drag and detectors, and the caller decides
 * when one stage's parts go and the next one's come, since no order is enforced or recorded here.
 * Every Destroy method names the type its Add method attached, so the pair must change together.
 */
using CalmClinic.Game.Face.Gluing;
using CalmClinic.Game.Face.Pus;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the pus pimples.</summary>
public static class AddFacePusScriptData
{
    public static void AddFacePusPimpleRemovalActivity(SceneObject targetObject) => targetObject.AddTool<FacePusPimpleRemovalDrag>();

    public static void DestroyFacePusPimpleRemovalActivity(SceneObject targetObject) =>
        targetObject.DestroyTool<FacePusPimpleRemovalDrag>();

    public static void AddFacePusPimpleTriggerActivity(SceneObject targetObject) =>
        targetObject.AddDetector<FacePusPimpleTriggerDetection>();

    public static void DestroyFacePusPimpleTriggerActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<FacePusPimpleTriggerDetection>();

    /// <summary>
    /// Added as a plain component, unlike the tools and detectors around it, so it must be removed
    /// with DestroyComponent rather than by the tool or detector route.
    /// </summary>
    public static void AddFacePusPimpleMultiTouchActivity(SceneObject targetObject) =>
        targetObject.AddComponent<FacePusMultiTouchDetection>();

    public static void DestroyFacePusPimpleMultiTouchActivity(SceneObject targetObject) =>
        targetObject.DestroyComponent<FacePusMultiTouchDetection>();

    public static void AddFacePusTissueActivity(SceneObject targetObject) => targetObject.AddTool<FacePusTissueDrag>();

    public static void DestroyFacePusTissueActivity(SceneObject targetObject) => targetObject.DestroyTool<FacePusTissueDrag>();

    public static void AddFacePusTissueFadingActivity(SceneObject targetObject) => targetObject.AddDetector<FacePusTissueFadingDetection>();

    public static void DestroyFacePusTissueFadingActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<FacePusTissueFadingDetection>();

    /// <summary>
    /// The drag is shared with the black heads and pimples; what is particular to pus is the
    /// trigger added below.
    /// </summary>
    public static void AddFacePusRepairGlueActivity(SceneObject targetObject) => targetObject.AddTool<FaceBlackHeadRepairGlueDrag>();

    public static void DestroyFacePusRepairGlueActivity(SceneObject targetObject) =>
        targetObject.DestroyTool<FaceBlackHeadRepairGlueDrag>();

    public static void AddFacePusRepairGlueTriggerActivity(SceneObject targetObject) =>
        targetObject.AddDetector<FacePusRepairGlueTrigger>();

    public static void DestroyFacePusRepairGlueTriggerActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<FacePusRepairGlueTrigger>();

    /// <summary>
    /// This detector is a different type from the one for the pus tissue, so removing either does
    /// not stand in for removing the other.
    /// </summary>
    public static void AddFacePusRepairGlueTissueFadingActivity(SceneObject targetObject) =>
        targetObject.AddDetector<FacePusRepairGlueFadingDetection>();

    public static void DestroyFacePusRepairGlueTissueFadingActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<FacePusRepairGlueFadingDetection>();
}
