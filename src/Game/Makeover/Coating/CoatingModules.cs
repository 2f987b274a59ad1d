/*
 * Builds the scene objects for steps in which a tool is rubbed over a patient, and gives each tool
 * a starter that receives the stroke tracker as `maskingCompletion`. The layout methods describe
 * the rubbing in a `Stroking` job: a job with `Applies`, such as the balm's, brings a hidden layer
 * into view, while one without it, such as the trimmer's, rubs a visible layer away. `Foundation`
 * has two stages, since a bottle step must place its drops before it shows the blender that does
 * the rubbing.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Coating;

/// <summary>Lays out the foundation, and the plainer steps in which one tool is rubbed over the patient.</summary>
public static class CoatingModules
{
    /// <summary>
    /// The bottle is half size inside its parent, so a length in its own space counts for half
    /// there, and an object spawned under it needs a scale of 2 to look full size.
    /// </summary>
    private const float BottleScale = 0.5f;

    /// <summary>
    /// Keep the order right, left, up, because the bottle step turns a spot's index into one of its
    /// three flags. The tags are the ones it passes to `Carry`.
    /// </summary>
    private static readonly (string Tag, Vector2 Place)[] FoundationSpots =
        [("Right", new(1.25f, -0.2f)), ("Left", new(-1.25f, -0.2f)), ("Up", new(0, 2.4f))];

    /// <summary>Blending erases the bare, uneven skin from over the finished one.</summary>
    public static void Foundation(SceneObject module, Patient patient)
    {
        var (face, head) = (patient.Face, patient.Look.Head);
        var finished = face.Wear(head["foundation"], Depth.Foundation).Hidden();
        var bare = face.Wear(patient.Look.Part("head"), Depth.BareSkin).Hidden();
        var rest = FoundationControllerGirlAsmr._foundationBottleDefaultPosition;
        var rig = module.AddRig(ToolLayout.UsualRest, rest);
        // The drop's landing point in the space of the bottle's parent: (0, -1.34) + (-2.656,
        // 1.163) * 0.5 = (-1.328, -0.7585).
        var landing = rest + FoundationControllerGirlAsmr._dropMove * BottleScale;
        // The bottle position is the spot minus the landing point turned by 70, so a drop from the
        // tilted bottle comes down on the spot. `ToList` matters: a lazy query would add new scene
        // objects each time it was read.
        var spots = FoundationSpots.Select(spot => new FoundationSpot(
            face.Wear(head["foundation-spot"], Depth.Coating).At(spot.Place).Faded(0).Tagged(spot.Tag).WithCircle(0.3f).Hidden(),
            rig.ToLocal(spot.Place) - landing.Rotated(FoundationControllerGirlAsmr._foundationBottleMoveRotation),
            module.Add(Props.Troubles["target"]).At(spot.Place).Hidden().Pulsing(1.2f))).ToList();

        var blender = module.Add("Blender").Hidden();
        var strokes = blender.AddStrokeTool(Props.Cosmetics["blender"], new(bare, FaceMap.Skin, 1.7f, "Blending") { Softness = 0.6f });
        strokes.removingSprite = face.Wear(head["blotches"], Depth.Complexion).Mirrored().Faded(0.7f);
        strokes.foundationDrops = [.. spots.Select(spot => spot.baseSpot)];
        strokes.Tool.With(new FoundationBlenderGirlAsmr { maskingCompletion = strokes });
        blender.With(new DisableEnableSpecificObjects([finished, bare], enable: true));

        var main = rig.Add("Bottle Main").Ordered(1);
        var bottle = main.AddTool(Props.Cosmetics["foundation-bottle"], rest, scale: 1 / BottleScale)
            .Scaled(BottleScale).WithBox(3.6f, 5.6f, enabled: false);
        spots[0].pointIndication.AddDragHint(bottle, spots[0].baseSpot);
        // Dragging moves the parent, while the step and its tap belong to the bottle. A drop is
        // spawned under the bottle, so its scale of 2 cancels the bottle's 0.5 and its turn of -70
        // cancels the tilt.
        bottle.With(new FoundationControllerGirlAsmr
        {
            dragingObjectGirlAsmr = main.Attach(new DragingObjectGirlAsmr
            {
                dragObjectCollider = bottle.AddContactTip(),
                defaultPos = FoundationControllerGirlAsmr._foundationBottleMainDefaultPosition,
            }),
            Spots = spots,
            foundationDrop = () => head["foundation-drop"].ToObject().At(bottle.TipPoint).Scaled(1 / BottleScale)
                .Turned(-FoundationControllerGirlAsmr._foundationBottleMoveRotation),
            tapOnFoundationBottle = bottle.AddTapPrompt(),
            blender = blender,
        });
    }

    public static void Contour(SceneObject module, Patient patient)
    {
        var shading = patient.Face.Wear(patient.Look.Head["contour"], Depth.Powder).Hidden();
        // `AddKit` sets `Applies`, the softness and the dust itself, so values given for them in
        // this job would be overwritten.
        var (kit, strokes) = module.AddKit("contour", ContourApplyGirlAsmr.Rest, new(shading, FaceMap.Hollows, 1.2f, "Powdering"));
        strokes.Tool.With(new ContourApplyGirlAsmr(kit) { maskingCompletion = strokes });
    }

    public static void Trimmer(SceneObject module, Patient patient)
    {
        var fuzz = patient.Face.Wear(patient.Look.Hair["fuzz"], Depth.Beard);
        var job = new Stroking(fuzz, FaceMap.UpperLipAndChin, 0.6f, "Trimming") { Dust = Clippings("#281A22") };
        var strokes = module.AddStrokeTool(Props.Tools["trimmer"], job, TrimmerModuleGirlAsmr.Rest);
        strokes.Tool.With(new TrimmerModuleGirlAsmr { maskingCompletion = strokes });
    }

    public static void Balm(SceneObject module, Patient patient)
    {
        var gloss = patient.Trouble("balm", Depth.OnFeatures).Hidden();
        var job = new Stroking(gloss, FaceMap.Lips, 0.55f, "Spreading") { Applies = true, Dust = Particles.TwinkleStream };
        var strokes = module.AddStrokeTool(Props.Cosmetics["balm"], job, lean: 20);
        strokes.Tool.With(new BalmController { maskingCompletion = strokes });
    }

    public static void HairSpray(SceneObject module, Patient patient)
    {
        var colour = patient.Face.Hair.Front.Add(patient.Look.Hair["messy-sprayed"]);
        var mist = Particles.MistStream with { Colours = ["#8FF0E0"] };
        var job = Stroking.Apply(colour, 9, 1.5f, "spray") with { Softness = 0.7f, Dust = mist };
        var strokes = module.AddStrokeTool(Props.Cosmetics["hair-spray"], job);
        strokes.Tool.With(new SlidingStarter { maskingCompletion = strokes });
    }

    /// <summary>Wipes away the sores that worms have left.</summary>
    public static void Sores(SceneObject module, SceneObject sores)
    {
        // Each child sore gives one rubbing point. The list is filled at once, so the sores must
        // already be under their parent when this is called.
        var strokes = module.AddTissue(new(sores, [.. sores.Children.Select(sore => sore.LocalPosition)], 1, "Wiping"), "#FFB0B0");
        strokes.Tool.With(new SlidingStarter { maskingCompletion = strokes });
    }

    /// <summary>The bits of hair that fall from a blade.</summary>
    public static ParticleStyle Clippings(Colour colour) => Particles.Specks(colour) with { Burst = 0, Rate = 14, Size = (0.2f, 0.4f) };
}
