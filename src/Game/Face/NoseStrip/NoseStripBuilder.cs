using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.Records;

namespace CalmClinic.Game.Face.NoseStrip;

/// <summary>Lays out the clogged nose, the strip, and the clip in which it is peeled off.</summary>
internal static class NoseStripBuilder
{
    private const float PeelSeconds = 2.4f;
    private const float Flip = 1.5f;

    public static NoseMaskActivityData Add(FaceSet set)
    {
        var (root, tools, nose) = (set.Roots.noseMaskActivity, FaceSet.Tools, NoseMaskTriggerDetection._noseMaskPosition);
        var pores = root.AddSprite(set.Skin["nose-pores"], nose).Ordered(Depth.Marks);
        root.Clears("clogged pores", pores);
        var stuck = root.AddSprite(tools["nose-strip-stuck"], nose).Ordered(Depth.Foam);
        stuck.View.Enabled = false;

        // It lifts from its left end, turns over to show what it has pulled out, and is carried off.
        stuck.AnimatedOnCue(new Clip("Peel", PeelSeconds)
            .Slide(stuck, (0, nose), (Flip, nose + new Vector2(0.5f, 0.14f)), (PeelSeconds, nose + new Vector2(1.3f, -0.3f)))
            .Turn(stuck, (0, 0), (0.5f, -6), (0.7f, -3), (Flip, -16), (PeelSeconds, -24))
            .Stretch(stuck, (0, 1, 1), (0.5f, 0.86f, 1.05f), (0.7f, 0.9f, 1), (Flip, 0.3f, 1.1f), (Flip + 0.4f, 1.1f, 1.1f))
            .Sprites(stuck, (0, tools["nose-strip-stuck"]), (Flip, tools["nose-strip-used"]))
            .Fade(pores, (0, 1), (0.3f, 0))
            .AtEnd(set.Events.OnCompleteNoseMaskAnimation));
        return new(root.AddTool("nose-strip", FacePlan.MiddleRest, "Nose Mask Come In", "Nose Mask Come Out"), stuck);
    }
}
