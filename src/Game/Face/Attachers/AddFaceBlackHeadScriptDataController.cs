/*
 * Attaches and removes the drag that presses out black heads and two detectors, one for the black
 * heads and one for the tray. Nothing is remembered between calls, so the caller must hand a
 * Destroy method the object it gave to the matching Add method.
 */
using CalmClinic.Game.Face.BlackHeads;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of pressing out black heads.</summary>
public static class AddFaceBlackHeadScriptDataController
{
    public static void AddFacePimpleRemovalActivity(SceneObject targetObject) => targetObject.AddTool<FacePimpleRemovalDrag>();

    public static void DestroyFacePimpleRemovalActivity(SceneObject targetObject) => targetObject.DestroyTool<FacePimpleRemovalDrag>();

    public static void AddFaceBlackHeadTriggerActivity(SceneObject targetObject) =>
        targetObject.AddDetector<FacePimpleRemovalTriggerDetection>();

    public static void DestroyFaceBlackHeadTriggerActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<FacePimpleRemovalTriggerDetection>();

    /// <summary>
    /// The tray has a detector type of its own, so removing the black head detector does not ask
    /// for this one to go.
    /// </summary>
    public static void AddFaceBlackHeadTrayTriggerActivity(SceneObject targetObject) =>
        targetObject.AddDetector<FaceBlackHeadTrayDetection>();

    public static void DestroyFaceBlackHeadTrayTriggerActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<FaceBlackHeadTrayDetection>();
}
