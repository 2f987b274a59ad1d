/*
 * Puts the trouble on an eye or the lips and builds the two stages that clean it. Add makes a
 * hidden wiping stage and a wetting stage: SpongeControllerGirlAsmr brings in the dry wipe and
 * shows the bottle, whose controller wets the wipe and then swaps the stages.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Wipes;

/// <summary>Lays out the steps in which a wipe is wetted and then cleans an eye or the lips.</summary>
public static class WipeModules
{
    private static readonly Vector2 WipeRest = new(0.3f, -4);

    public static void SpoiledEye(SceneObject module, Patient patient, float strokeWidth)
    {
        var crust = patient.Trouble("spoiled-eye", Depth.Brows);
        // Eight points, 45 degrees apart, on an ellipse: (0.74, 0), then about (0.52, 0.40), then
        // (0, 0.56), and so on round.
        Vector2[] ring = [.. Enumerable.Range(0, 8).Select(i => Geometry.Heading(i * 45) * new Vector2(0.74f, 0.56f))];
        Add(module, new Stroking(crust, ring, strokeWidth, "Wiping"), eyes: true);
    }

    public static void SpoiledLips(SceneObject module, Patient patient) =>
        Add(module, Stroking.Erase(patient.Trouble("spoiled-lips", Depth.Blemishes), 7, 0.6f, "Wiping"), eyes: false);

    private static void Add(SceneObject module, Stroking job, bool eyes)
    {
        var art = Props.Cosmetics;
        var wiping = module.Add("Wiping").Hidden();
        var strokes = wiping.AddStrokes(wiping.AddRig(WipeRest).AddTool(art["wipe-wet"]).At(0, 0), job);
        strokes.wipe = strokes.Tool.AddProp(art["wipe-soiled"]).Faded(0);
        // No time is given to sliding in, since the wetted wipe has already come to rest at the
        // same WipeRest when this stage is shown.
        strokes.Tool.With(new SlidingStarter { maskingCompletion = strokes, Seconds = 0 });

        var wipes = module.AddRig(WipeRest);
        var wipe = wipes.AddInWings("Wipe");
        var bottle = wipes.AddTool(art["toner-bottle"], BottleControllerWipesGirlAsmr._defaultPosition)
            .WithBox(1.6f, 2.6f, enabled: false).Hidden();
        // Where the tip lies once the bottle has moved and turned by 119 degrees, measured within
        // the wipes. Drops start here and fall to y 0, and both wipe pictures wait at half its x
        // until the bottle has gone.
        var nozzle = BottleControllerWipesGirlAsmr._movePosition + bottle.TipPoint.Rotated(BottleControllerWipesGirlAsmr._moveRotation);
        module.With(new SpongeControllerGirlAsmr(wipe, bottle, eyes));
        bottle.With(new BottleControllerWipesGirlAsmr
        {
            mainObject = wiping,
            wipes = wipes,
            simpleWipe = wipe.AddProp(art["wipe"]).At(nozzle.X / 2, 0),
            liquidWipe = wipe.AddProp(art["wipe-wet"]).At(nozzle.X / 2, 0).Faded(0),
            lid = bottle.AddProp(art["toner-lid"]),
            lidOpen = art["toner-lid-open"],
            drop = () => art["drop"].ToObject().At(nozzle).WhenShown(it => it.SlideY(0, 0.6f, Ease.InQuad).Then(it.Destroy)),
            capOpenIndication = bottle.AddTapPrompt(bottle.TipPoint),
            swipeLeftIndication = wipes.AddSwipePrompt(new(0.6f, 0.6f), Motion.Left),
        });
    }
}
