/*
 * Builds the objects and clips that PimpleRound later shows, hides and plays. Each place gets a
 * holder with a mark, a bump, a head, a hidden plug and its mask. The face makes its own glue and
 * shares one tweezer clip among its pimples, while the nose is handed its glue and has a clip for
 * each.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.Gluing;
using CalmClinic.Game.Face.Pimples.Nose;
using CalmClinic.Game.Face.Records;

namespace CalmClinic.Game.Face.Pimples;

/// <summary>Lays out the pimples of the face and of the nose.</summary>
internal static class PimplesBuilder
{
    private const float NoseScale = 0.8f;

    /// <summary>
    /// The order here is the order of plucking, and the index by which the fading finds a mark.
    /// </summary>
    private static readonly Vector2[] OnFace = [new(-1.15f, 0.5f), new(1.45f, 0.4f), new(0.05f, 2.8f), new(0.45f, -1.05f)];
    private static readonly Vector2[] OnNose = [new(-0.13f, 0.74f), new(0.38f, 0.76f), new(0.08f, 1.14f)];

    public static FacePimpleActivityData AddToFace(FaceSet set)
    {
        // Glue spots follow the crossed order 0, 1, 3, 2: spot 2 lies on OnFace[3], at (0.45,
        // -1.05). The fading reads the same list, so each wipe fades the mark under its own glue.
        var spots = FacePimpleFadingActivity.PimpleUnderSpot.Select(pimple => OnFace[pimple]);
        var glue = GlueBuilder.Add(set, spots, FacePimpleRepairGlueTrigger._animationName, set.Events.OnCompleteFacePimpleRepairGlue);
        Plucking.AddTweezerClip(set.Tweezer, FacePimpleTrigger.TweezerAnimation, Vector2.Zero, set.Events.OnCompleteFacePimpleFromTweezer);
        return Add(set, set.Roots.facePimpleActivity, OnFace, 1.1f, glue);
    }

    public static FacePimpleActivityData AddToNose(FaceSet set, RepairGlueData glue)
    {
        // NosePimpleTrigger picks its clip by the round's counter, so there must be a name for
        // each place in OnNose.
        foreach (var clip in NosePimpleTrigger._noseTweezerAnimation)
        {
            Plucking.AddTweezerClip(set.Tweezer, clip, Vector2.Zero, set.Events.OnCompleteNoseePimpleFromTweezer);
        }

        return Add(set, set.Roots.nosePimpleActivity, OnNose, NoseScale, glue);
    }

    private static FacePimpleActivityData Add(FaceSet set, SceneObject root, Vector2[] places, float size, RepairGlueData glue)
    {
        // The holders stay unscaled, with the size put on the mark and the bump instead, because
        // Pluck hangs the tweezer under them.
        var holders = Array.ConvertAll(places, place => root.Add("Pimple").At(place));
        var pimples = Array.ConvertAll(holders, holder => AddPimple(holder, set.Skin, size));
        // Each plug ends on the face's tray, which holds what it is given in plain sight, so the plugs are not asked for.
        root.Clears("pimple heads", [.. pimples.Select(pimple => pimple.pusLayer)])
            .Clears("swollen pimples", [.. pimples.Select(pimple => pimple.bonesPimpleLayer)]);
        return new(pimples, root, holders, glue);
    }

    private static FacePimpleData AddPimple(SceneObject holder, Art skin, float size)
    {
        var mark = holder.AddSprite(skin["pimple-mark"]).Scaled(size).Ordered(Depth.Marks);
        var throbbing = holder.Add("Throbbing").Scaled(size);
        var bump = throbbing.AddSprite(skin["pimple-bump"]).Ringed(0.75f);
        // Waits for the pluck to cue it, swells to 1.15 at 0.6 seconds as the plug is pulled, and
        // sinks to 0.3 by 1.4. CarryPus then hides what is left.
        bump.AnimatedOnCue(new Clip("Empty", Plucking.Seconds).Scale(bump, (0.35f, 1), (0.6f, 1.15f), (1.1f, 1), (1.4f, 0.3f)));
        var head = throbbing.AddSprite(skin["pimple-head"]);
        var pus = holder.AddSprite(skin["pimple-pus"], Plucking.Along(0.05f)).Turned(FacePlan.PullAngle).Hidden();
        Plucking.Pulled(pus, "Pulled");
        // Plug and mask both start hidden; Pluck shows them together.
        return new(mark, head, bump, pus, Plucking.Bury(pus, Plucking.Along(-0.04f)).Hidden());
    }
}
