/*
 * Adds and removes the behaviours of the nose strip: a drag with its Body, a trigger detector and
 * a press detector. The removals differ in what they do with the HitBox.
 */
using CalmClinic.Game.Face.NoseStrip;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the nose strip.</summary>
public static class FaceNoseMaskScriptData
{
    public static void AddFaceNoseMaskDrag(SceneObject targetObject) => targetObject.AddTool<NoseMaskDrag>();

    public static void DestroyFaceNoseMaskDrag(SceneObject targetObject) => targetObject.DestroyTool<NoseMaskDrag>();

    public static void AddFaceNoseMaskTrigger(SceneObject targetObject) => targetObject.AddDetector<NoseMaskTriggerDetection>();

    /// <summary>
    /// The HitBox stays and keeps its enabled state, unlike a collider kept by DestroyTool, which
    /// is switched off first.
    /// </summary>
    public static void DestroyFaceNoseMaskTrigger(SceneObject targetObject) =>
        targetObject.DestroyDetector<NoseMaskTriggerDetection>(leavesCollider: true);

    public static void AddFaceNoseMaskMouseDownOrUp(SceneObject targetObject) => targetObject.AddDetector<NoseMaskMouseUpOrDown>();

    public static void DestroyFaceNoseMaskMouseDownOrUp(SceneObject targetObject) => targetObject.DestroyDetector<NoseMaskMouseUpOrDown>();
}
