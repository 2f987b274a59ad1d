/*
 * Adds and removes the behaviours for the sore lips: a detector, which needs only a HitBox, and
 * the mask's drag, which needs a Body too. Each destroy also removes the collider.
 */
using CalmClinic.Game.Face.SoreLips;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the sore lips.</summary>
public static class LipsInjuryScriptData
{
    public static void AddLipsInjuryTriggerDetection(SceneObject targetObject) => targetObject.AddDetector<LipsInjuryTriggerDetection>();

    public static void DestroyLipsInjuryTriggerDetection(SceneObject targetObject) =>
        targetObject.DestroyDetector<LipsInjuryTriggerDetection>();

    public static void AddLipsMaskDrag(SceneObject targetObject) => targetObject.AddTool<LipsInjuryMaskDrag>();

    public static void DestroyLipsMaskDrag(SceneObject targetObject) => targetObject.DestroyTool<LipsInjuryMaskDrag>();
}
