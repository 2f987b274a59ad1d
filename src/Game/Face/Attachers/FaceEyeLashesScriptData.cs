/*
 * Adds and removes the three behaviours of the lash treatment. The drag comes with a HitBox and a
 * Body, while the trigger and the press detector come with a HitBox alone.
 */
using CalmClinic.Game.Face.Lashes;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of the lashes.</summary>
public static class FaceEyeLashesScriptData
{
    public static void AddFaceEyeLashDrag(SceneObject targetObject) => targetObject.AddTool<EyeLashesDrag>();

    public static void DestroyFaceEyeLashDrag(SceneObject targetObject) => targetObject.DestroyTool<EyeLashesDrag>();

    public static void AddFaceEyeLashTrigger(SceneObject targetObject) => targetObject.AddDetector<EyeLashTriggerDetection>();

    public static void DestroyFaceEyeLashTrigger(SceneObject targetObject) => targetObject.DestroyDetector<EyeLashTriggerDetection>();

    public static void AddFaceEyeLashMouseDownOrUp(SceneObject targetObject) => targetObject.AddDetector<EyeLashesMouseDownOrUpDetection>();

    /// <summary>
    /// The HitBox goes too, so another detector on the same object would lose the collider that it
    /// shares with this one.
    /// </summary>
    public static void DestroyFaceEyeLashMouseDownOrUp(SceneObject targetObject) =>
        targetObject.DestroyDetector<EyeLashesMouseDownOrUpDetection>();
}
