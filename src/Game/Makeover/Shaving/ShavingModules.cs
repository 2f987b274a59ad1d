using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Makeover.Bowls;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Coating;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;
using CalmClinic.Game.Makeover.Tubes;

namespace CalmClinic.Game.Makeover.Shaving;

/// <summary>Lays out the lathering and the shaving of a beard.</summary>
public static class ShavingModules
{
    private const float BrushInBowl = -1.4f;

    private static readonly (Vector2 Place, float Angle)[] FoamDots =
        [(new(1.55f, -1.1f), 140), (new(0, -1.9f), 140), (new(-1.55f, -1.1f), 140)];

    /// <summary>Gives the patient a full beard, and the module the foam tube and the brush that lather it.</summary>
    public static void Lather(SceneObject module, Patient patient)
    {
        patient.Face.Wear(patient.Look.Hair["beard-full"], Depth.Beard);
        var brushing = module.Add("Brushing").Hidden().Ordered(1);
        var lather = patient.Trouble("lather", Depth.Coating).Hidden();
        var job = new Stroking(lather, FaceMap.Jaw, 1.15f, "Lathering") { Applies = true, Dust = Particles.BubbleStream };
        var (set, strokes) = BowlModules.AddBowl(brushing, "shaving-brush", BrushInBowl, job, Colour.White);
        strokes.Tool.At(0, BrushInBowl).With(new ShavingBrushController { Set = set, maskingCompletion = strokes });

        var tube = TubeModules.AddTube(module, "gel-tube", "foam", FoamDots, ShavingFoamController._shavingFoamMainDefaultPosition);
        strokes.deactivateObject = tube.Points;
        tube.Tool.With(new ShavingFoamController
        {
            dragingObjectGirlAsmr = tube.Tool.AddDrag(DottingTube.TubeRest),
            Set = tube,
            NextTool = brushing,
        });
    }

    /// <summary>The razor that takes off a beard, and the lather on it, if any.</summary>
    public static void Razor(SceneObject module, Patient patient, string beard, SceneObject? lather = null)
    {
        var job = new Stroking(patient.Face.Layer(beard), FaceMap.Jaw, 1, "Shaving") { Dust = CoatingModules.Clippings("#523014") };
        var strokes = module.AddStrokeTool(Props.Tools["razor"], job);
        strokes.removingSprite = lather;
        strokes.Tool.With(new RazorController { maskingCompletion = strokes });
    }
}
