/*
 * Adds and removes two detectors for the nose's pimples, one for the tweezers' step and one for
 * the glue. Each brings a HitBox and takes it away again, so an object can go from one to the
 * other by a destroy and then an add.
 */
using CalmClinic.Game.Face.Pimples.Nose;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the nose's pimples.</summary>
public static class FaceNosePimpleScriptData
{
    public static void AddNoseTweezerTriggerActivity(SceneObject targetObject) => targetObject.AddDetector<NosePimpleTriggerDetection>();

    public static void DestroyNoseTweezerTriggerActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<NosePimpleTriggerDetection>();

    public static void AddNoseRepairGlueTriggerActivity(SceneObject targetObject) =>
        targetObject.AddDetector<NosePimpleRepairGlueTrigger>();

    public static void DestroyNoseRepairGlueTriggerActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<NosePimpleRepairGlueTrigger>();
}
