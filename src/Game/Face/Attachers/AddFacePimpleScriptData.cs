/*
 * Attaches and removes the tweezer's drag and the detector it works with when pimples are plucked.
 * The pimple glue attacher has methods of the same names that add glue types, so calling Destroy
 * on the wrong class asks for a type that was not added here.
 */
using CalmClinic.Game.Face.Pimples;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of plucking pimples.</summary>
public static class AddFacePimpleScriptData
{
    public static void AddFaceTweezerActivity(SceneObject targetObject) => targetObject.AddTool<FacePimpleTweezerDrag>();

    public static void DestroyFaceTweezerActivity(SceneObject targetObject) => targetObject.DestroyTool<FacePimpleTweezerDrag>();

    public static void AddFaceTweezerTriggerActivity(SceneObject targetObject) => targetObject.AddDetector<FacePimpleTriggerDetection>();

    public static void DestroyFaceTweezerTriggerActivity(SceneObject targetObject) =>
        targetObject.DestroyDetector<FacePimpleTriggerDetection>();
}
