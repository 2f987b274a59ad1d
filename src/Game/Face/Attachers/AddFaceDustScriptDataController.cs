/*
 * Puts the tissue's drag and the detector for its fading on objects that the caller picks, and
 * takes them off again by type. Drag and detector are added by separate calls, so removing one
 * leaves the other to its own Destroy call.
 */
using CalmClinic.Game.Face.Washing;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of drying the face.</summary>
public static class AddFaceDustScriptDataController
{
    public static void AddFaceTissueActivity(SceneObject targetObject) => targetObject.AddTool<TissueDrag>();

    public static void DestroyFaceTissueActivity(SceneObject targetObject) => targetObject.DestroyTool<TissueDrag>();

    public static void AddFaceTissueFadingActivity(SceneObject targetObject) => targetObject.AddDetector<FaceMaskFadingDetection>();

    public static void DestroyFaceTissueFadingActivity(SceneObject targetObject) => targetObject.DestroyDetector<FaceMaskFadingDetection>();
}
