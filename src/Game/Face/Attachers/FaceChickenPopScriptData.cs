/*
 * Adds and removes the behaviours for treating the chicken pops: two drags for tools and two
 * detectors for what the tools touch. The adds can be repeated, because Attaching enables a live
 * component that it finds instead of attaching a second. Each destroy takes the collider away
 * together with the behaviour.
 */
using CalmClinic.Game.Face.ChickenPops;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the chicken pops.</summary>
public static class FaceChickenPopScriptData
{
    public static void AddFaceChickenPopsPimpleRemovalActivity(SceneObject targetObject) =>
        targetObject.AddTool<FaceChickenPopPimpleRemovalDrag>();

    /// <summary>
    /// With the default arguments the HitBox is switched off, then the Body, the drag and the
    /// HitBox are destroyed in turn.
    /// </summary>
    public static void DestroyFaceChickenPopsPimpleRemovalActivity(SceneObject targetObject) =>
        targetObject.DestroyTool<FaceChickenPopPimpleRemovalDrag>();

    public static void AddFaceChickenPopsPimpleTriggerActivity(SceneObject targetObject) =>
        targetObject.AddDetector<FaceChickenPopsTriggerDetection>();

    /// <summary>
    /// A Body is left alone here, since a detector's add does not bring one.
    /// </summary>
    public static void DestroyFaceChickenPopsPimpleTriggerActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<FaceChickenPopsTriggerDetection>();

    public static void AddFaceChickenPopsEarBudActivity(SceneObject targetObject) => targetObject.AddTool<FaceChickenPopsEarBudDrag>();

    public static void DestroyFaceChickenPopsEarBudActivity(SceneObject targetObject) =>
        targetObject.DestroyTool<FaceChickenPopsEarBudDrag>();

    public static void AddFaceChickenPopsEarBudTriggerActivity(SceneObject targetObject) =>
        targetObject.AddDetector<FaceChickenPopsEarBudFadingDetection>();

    public static void DestroyFaceChickenPopsEarBudTriggerActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<FaceChickenPopsEarBudFadingDetection>();
}
