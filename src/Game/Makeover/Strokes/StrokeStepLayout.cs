using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Strokes;

/// <summary>The builder's words for a stroke step.</summary>
public static class StrokeStepLayout
{
    // A little under the stroke's width, so that what the tip touches mostly lies under its line already.
    private const float TipShare = 0.8f;
    private const float CheckpointSize = 0.06f;

    private static readonly Vector2 GripSize = new(2.4f, 3.6f);

    extension(SceneObject module)
    {
        /// <summary>Makes a stroke tool of a tool of this module, switched off until a starter hands over to it.</summary>
        public MaskingCompletionCheckGirlAsmr AddStrokes(SceneObject tool, Stroking job)
        {
            var tip = tool.AddTip(tool.TipPoint, job.Width * TipShare).Hidden();
            var checkpoints = job.Layer.AddCheckpoints(job.Checkpoints, "Finish", CheckpointSize, enabled: false);
            var (bL, tR) = job.Layer.AddCorners(PaintArea(job));
            var ink = module.Add("Ink").On(SortingLayer.Default);

            // Every checkpoint must lie under a stroke as drawn, whatever the counter of touched checkpoints says.
            module.Treats(new Covered(job.Layer.Name, ink, checkpoints, 1));
            var controller = tool.WithBox(GripSize.X, GripSize.Y, enabled: false).Attach(new MaskingControllerGirlAsmr
            {
                Enabled = false,
                Pen = ink.AddPen(tip, job.Width, new Mask(), job.Softness),
                bL = bL,
                tR = tR,
                soundID = job.SoundId,
                dragIndicationInfinity = module.AddDragHint([tool, .. checkpoints.Children.Take(3)]).Hidden(),
                particles = job.Dust is { } dust ? tip.AddEffect(dust).Hidden() : null,
            });
            return tip.Attach(new MaskingCompletionCheckGirlAsmr
            {
                maskingControllerGirlAsmr = controller,
                maskingSprite = job.Layer,
                applyingMask = job.Applies,
                Checkpoints = checkpoints,
            });
        }

        /// <summary>
        /// Adds a stroke tool that works from the usual rest; <paramref name="bound"/> is the local place that it slides to.
        /// </summary>
        public MaskingCompletionCheckGirlAsmr AddStrokeTool(Sprite sprite, Stroking job, Vector2 bound = default, float lean = 0) =>
            module.AddStrokes(module.AddRig(ToolLayout.UsualRest, bound / 2).AddTool(sprite, bound, lean), job);

        /// <summary>Adds a tissue that is soiled by what it takes off.</summary>
        public MaskingCompletionCheckGirlAsmr AddTissue(Stroking job, Colour? soil = null)
        {
            var strokes = module.AddStrokeTool(Props.Tools["tissue"], job);
            strokes.wipe = strokes.Tool.AddProp(Props.Cosmetics["wipe-soiled"]).Tinted(soil ?? Colour.White).Faded(0);
            return strokes;
        }

        /// <summary>Adds the hidden button that ends a stroke step early.</summary>
        public SceneObject AddDoneButton() =>
            module.AddCanvas().AddButton("Done", Tone.Teal, Icon.Check, 230).At(-215, -555).Hidden().Popping();
    }

    // The layer and its checkpoints, and half a stroke beyond, so that a stroke may reach the layer's edge and no further.
    private static Box PaintArea(Stroking job)
    {
        var area = job.Checkpoints.Aggregate(job.Layer.Sprite?.Bounds ?? Box.Empty, (box, point) => box.Joined(point));
        return area.Grown(job.Width / 2);
    }
}
