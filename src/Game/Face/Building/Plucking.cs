namespace CalmClinic.Game.Face.Building;

/// <summary>The clips with which the tweezer tugs something out of the skin: two tries, then it gives.</summary>
internal static class Plucking
{
    public const float Seconds = 1.5f;

    private const float Length = 0.62f;

    private static readonly (float Time, float Share)[] Tugs =
        [(0.35f, 0), (0.6f, 0.3f), (0.72f, 0.14f), (1, 0.5f), (1.1f, 0.38f), (1.35f, 1)];

    /// <summary>A way along the pull.</summary>
    public static Vector2 Along(float distance) => Geometry.Heading(FacePlan.PullAngle) * distance;

    /// <summary>Gives the tweezer a clip that grips at the point, in the space of the parent that it will have then.</summary>
    public static void AddTweezerClip(SceneObject tweezer, string name, Vector2 grip, Action atEnd) =>
        tweezer.Animator.Add(new Clip(name, Seconds).GlidingIn(tweezer, Keys(grip - tweezer.Sprite!.Point("tip"))).AtEnd(atEnd));

    /// <summary>Gives the item the clip in which it follows the tweezer.</summary>
    public static SceneObject Pulled(SceneObject item, string name) =>
        item.AnimatedOnCue(new Clip(name, Seconds).Slide(item, Keys(item.LocalPosition)));

    /// <summary>Adds the mask that hides whatever part of the item still lies behind the point, and returns it.</summary>
    public static SceneObject Bury(SceneObject item, Vector2 at)
    {
        var skin = new Mask();
        item.MaskedBy(skin, Masking.Outside);
        return item.Parent!.AddSprite(Art.Load("face/skin")["under-skin"], at).Turned(FacePlan.PullAngle).AsMaskFor(skin);
    }

    private static (float, Vector2)[] Keys(Vector2 start) => [.. Tugs.Select(tug => (tug.Time, start + Along(tug.Share * Length)))];
}
