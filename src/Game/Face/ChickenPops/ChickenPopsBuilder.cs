using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.ChickenPops.FaceMask;
using CalmClinic.Game.Face.EyeWash;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.ChickenPops;

/// <summary>Lays out the chicken pops, the ear bud, and the face mask with its bowl, brush and sponge.</summary>
internal static class ChickenPopsBuilder
{
    // The needle's way is given in a blister's holder; at this scale it ends with the point on the blister.
    private const float HolderScale = 0.8f;
    private const float BlisterScale = 1.4f;

    private static readonly Vector2[] Places =
    [
        new(-1.3f, 0.65f), new(1.55f, 0.6f), new(0.12f, 2.75f), new(-0.95f, -0.35f), new(1.2f, -0.4f),
        new(0.2f, -1.08f), new(-0.7f, 2.98f), new(0.95f, 2.98f), new(-0.65f, 0.25f), new(0.9f, 0.2f),
    ];

    public static FaceChickenPopsActivityData Add(FaceSet set)
    {
        var (root, tools) = (set.Roots.faceChickenPopsActivity, FaceSet.Tools);
        var spots = root.Add("Spots");
        var pops = Array.ConvertAll(Places, place => AddPop(spots.Add("Chicken Pop").At(place), set.Skin));

        // The mask's rinse hides the spots altogether, so what the needle and the ear bud leave is looked at as the bud is done.
        var earBud = root.AddTool("ear-bud", FacePlan.LeftRest, "Ear Bud Come In", "Ear Bud Come Out")
            .Clears("blisters", [.. pops.Select(pop => pop.thirdLayer)]).Clears("pox marks", [.. pops.Select(pop => pop.secondLayer)]);
        return new(
            earBud,
            tools["ear-bud"],
            tools["ear-bud-wet"],
            root,
            pops,
            AddMask(root),
            root.AddTool("mask-bowl", FacePlan.LeftRest, "Face Mask Bowl Come In", "Face Mask Bowl Come Out").Ordered(Depth.Props),
            spots);
    }

    private static ChickenPopsData AddPop(SceneObject holder, Art skin) => new(
        holder.AddSprite(skin["pox-halo"]).Ordered(Depth.Marks),
        holder.AddSprite(skin["pox-mark"]),
        holder.Add("Throbbing").Scaled(HolderScale).AddSprite(skin["pox"]).Scaled(BlisterScale).Ringed(0.6f));

    private static FaceMaskActivitiesData AddMask(SceneObject root)
    {
        var treatment = root.Add("Face Mask").Hidden();
        var kit = new StrokeKit(treatment, StrokeKit.AddFaceCheckpoints(treatment), strokeWidth: 1.2f);
        var sponge = kit.AddTool("sponge", "Eye Shower", Vector2.Zero, new FaceChickenPopsMaskShowerActivityCompleteCheck(), Sponge);

        // The sponge may miss a few points, where the game then washes the mask off for the player.
        kit.Covering(sponge, "washed off mask", 0.8f);
        var coat = treatment.AddUndrawnLayer(FaceSet.Wash["mask-coat"], Depth.Foam, kit.Strokes);
        return new(treatment, kit.Checkpoints, coat, AddBrush(kit), sponge, Flush("flush-left"), Flush("flush-right"), Flush("flush-brow"));

        SceneObject Flush(string sprite) => root.AddLayer(FaceSet.Wash[sprite], Depth.Dirt).MaskedBy(kit.Strokes);
    }

    private static EyeShowerMasking Sponge(SceneObject tool, StrokePen pen) => new() { Pen = pen, Particles = StrokeKit.AddSuds(tool) };

    private static SceneObject AddBrush(StrokeKit kit)
    {
        var bristles = FaceSet.Tools["mask-brush"].Point("tip");
        var brush = kit.AddTool("mask-brush", "Face Mask Brush", bristles, new FaceChickenPopsMaskActivityCompleteCheck(), Brush);
        var dollop = brush.AddSprite(FaceSet.Tools["mask-dollop"]).Faded(0);
        var inBowl = FacePlan.LeftRest + new Vector2(0, 0.2f) - bristles;
        var dip = new Clip("Dip", FaceChickenPopsBowlDetection.DipSeconds)
            .GlidingIn(brush, [.. FaceLayout.Scrub(inBowl, new(0.3f, 0), 0.3f, 1.4f, 4), (1.9f, FacePlan.RightRest)])
            .Fade(dollop, (0.4f, 0), (1.2f, 1));
        return brush.Named(FaceChickenPopsBowlDetection.BrushName).AnimatedOnCue(dip);
    }

    private static EyeDustSoapMasking Brush(SceneObject tool, StrokePen pen) => new() { Pen = pen, IsBrush = true };
}
