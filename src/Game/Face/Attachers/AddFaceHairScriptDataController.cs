/*
 * Attaches and removes the tweezer's drag and its trigger for the red hair step. Both types are
 * particular to this step, though the pimple attachers use the same method names for other types,
 * so check the class at the call site.
 */
using CalmClinic.Game.Face.RedHairs;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the red hair.</summary>
public static class AddFaceHairScriptDataController
{
    public static void AddFaceTweezerActivity(SceneObject targetObject) => targetObject.AddTool<FaceTweezerDrag>();

    public static void DestroyFaceTweezerActivity(SceneObject targetObject) => targetObject.DestroyTool<FaceTweezerDrag>();

    public static void AddFaceTweezerTriggerActivity(SceneObject targetObject) => targetObject.AddDetector<FaceTweezerTrigger>();

    public static void DestroyFaceTweezerTriggerActivity(SceneObject targetObject) => targetObject.DestroyDetector<FaceTweezerTrigger>();
}
