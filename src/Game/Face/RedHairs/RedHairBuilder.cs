using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.Records;

namespace CalmClinic.Game.Face.RedHairs;

/// <summary>Lays out the stray red hair in its sore dot.</summary>
internal static class RedHairBuilder
{
    private static readonly Vector2 Root = new(0.72f, -0.85f);

    public static FaceHairActivityData Add(FaceSet set)
    {
        var (root, tools) = (set.Roots.faceHairRedDotActivity, FaceSet.Tools);
        var dot = root.AddSprite(set.Skin["red-dot"], Root).Ordered(Depth.Marks);
        var hair = Plucking.Pulled(root.AddSprite(set.Skin["red-hair"], Root).Turned(FacePlan.PullAngle), "Pulled");
        var mask = Plucking.Bury(hair, Root);
        var grip = Root + Plucking.Along(0.12f);
        Plucking.AddTweezerClip(set.Tweezer, HairActivity.TweezerAnimation, grip, set.Events.OnCompleteFaceHairActivity);

        // The hair travels to the tray, which takes it away; the sore dot it leaves fades. Both are looked at just before the
        // activity's objects are put away, since the root is hidden by the time the runner hears of the end.
        root.Clears("red dot", dot).Clears("red hair", hair);
        return new(root, set.ToolShelf, set.Tweezer, dot, hair, mask, tools["tweezer-held"], tools["tweezer"], set.Tray);
    }
}
