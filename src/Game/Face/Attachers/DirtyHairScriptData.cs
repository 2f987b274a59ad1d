/*
 * Adds and removes the behaviours for clearing the hair, one pair of methods for each, through the
 * extensions of Attaching. The two detectors bring only a HitBox, while the cleaner is a drag and
 * gets a Body as well. A destroy looks for its own type, so it must be the partner of the add that
 * was used.
 */
using CalmClinic.Game.Face.DirtyHair;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of clearing the hair.</summary>
public static class DirtyHairScriptData
{
    public static void AddDirtyHairItemsTrigger(SceneObject targetObject) => targetObject.AddDetector<HairTweezerTriggerDetection>();

    public static void DestroyDirtyHairItemsTrigger(SceneObject targetObject) =>
        targetObject.DestroyDetector<HairTweezerTriggerDetection>();

    public static void AddDirtyHairItemsCleanerDrag(SceneObject targetObject) => targetObject.AddTool<DirtyHairInsectCleanerDrag>();

    /// <summary>
    /// The HitBox stays on the object, switched off, and the next add finds it and enables it
    /// instead of attaching another.
    /// </summary>
    public static void DestroyDirtyHairItemsCleanerDrag(SceneObject targetObject) =>
        targetObject.DestroyTool<DirtyHairInsectCleanerDrag>(keepsCollider: true);

    public static void AddDirtyHairItemsFadingDetection(SceneObject targetObject) => targetObject.AddDetector<HairTissueFadingDetection>();

    public static void DestroyDirtyHairItemsFadingDetection(SceneObject targetObject) =>
        targetObject.DestroyDetector<HairTissueFadingDetection>();
}
