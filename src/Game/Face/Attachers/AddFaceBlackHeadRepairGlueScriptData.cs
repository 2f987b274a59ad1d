/*
 * Attaches and removes the parts of the step that glues black heads and wipes the glue: a drag and
 * a trigger for the glue, a drag and a fading detector for the tissue. The class keeps no state,
 * so the caller chooses the object and the moment. Each Destroy method names the same type as its
 * Add method, so change the two together and pass both the same object.
 */
using CalmClinic.Game.Face.BlackHeads;
using CalmClinic.Game.Face.Gluing;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the black heads' glue.</summary>
public static class AddFaceBlackHeadRepairGlueScriptData
{
    /// <summary>
    /// The pimple and pus attachers add this same drag type, so a change to it reaches their glue
    /// steps too.
    /// </summary>
    public static void AddFaceRepairGlueActivity(SceneObject targetObject) => targetObject.AddTool<FaceBlackHeadRepairGlueDrag>();

    public static void DestroyFaceRepairGlueActivity(SceneObject targetObject) => targetObject.DestroyTool<FaceBlackHeadRepairGlueDrag>();

    public static void AddFaceRepairGlueTriggerActivity(SceneObject targetObject) =>
        targetObject.AddDetector<FaceBlackHeadRepairGlueTrigger>();

    public static void DestroyFaceRepairGlueTriggerActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<FaceBlackHeadRepairGlueTrigger>();

    public static void AddFaceTissueActivity(SceneObject targetObject) => targetObject.AddTool<FaceBlackHeadTissueDrag>();

    public static void DestroyFaceTissueActivity(SceneObject targetObject) => targetObject.DestroyTool<FaceBlackHeadTissueDrag>();

    public static void AddFaceTissueFadingActivity(SceneObject targetObject) => targetObject.AddDetector<FaceBlackHeadFadingDetection>();

    public static void DestroyFaceTissueFadingActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<FaceBlackHeadFadingDetection>();
}
