using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Coating;

/// <summary>The builder's words for a kit of powders and its brush.</summary>
public static class KitLayout
{
    private const float KitScale = 0.85f;
    private const float Powdery = 0.7f;

    private static readonly Vector2 KitRest = new(2.1f, -3.1f);

    extension(SceneObject module)
    {
        /// <summary>
        /// Adds the kit and the brush of that name, which applies the job's layer. At its local rest the brush is in the kit.
        /// </summary>
        public (SceneObject Kit, MaskingCompletionCheckGirlAsmr Strokes) AddKit(string name, Vector2 rest, Stroking job, float lean = 0)
        {
            var kit = module.AddRig(KitRest).AddProp(Props.Cosmetics[$"{name}-kit"]).At(ToolLayout.Wings, 0).Scaled(KitScale);
            var brush = Props.Cosmetics[$"{name}-brush"];
            var tool = module.AddRig(KitRest, rest + brush.Point("tip").Rotated(lean)).AddTool(brush, rest, lean);
            var strokes = module.AddStrokes(tool, job with { Applies = true, Softness = Powdery, Dust = Particles.TwinkleStream });
            return (kit, strokes);
        }
    }
}
