/*
 * Builds the side table and hands the pieces to a RemedyMakingGirlAsmr on the same module, which
 * then plays the scene. The ingredients come first, because the mixing spoon needs their layers in
 * order to hide them once the blend shows. Nearly everything starts hidden, off to the side or at
 * scale 0, and is brought in by the step or by RemedyStirring.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Remedy;

/// <summary>Lays out the side table at which the face remedy is made.</summary>
public static class RemedyModule
{
    /// <summary>
    /// The divisor that turns a drop in height into a scale for the stream: a lip at y 3 is 2.7
    /// above Surface and gives scale 1.
    /// </summary>
    private const float StreamLength = 2.7f;

    private static readonly Vector2 Surface = new(0, 0.3f);
    /// <summary>
    /// The spoon slides to the zero point of a rig placed here, so its children are offset from
    /// this point: the lying spoon at (-1.3, -4.1) rests at (0, -3.3) on the table.
    /// </summary>
    private static readonly Vector2 SpoonOrigin = new(1.3f, 0.8f);

    private static Art Things => Art.Load("makeover/remedy");

    public static void Add(SceneObject module)
    {
        var table = module.Add("Table").At(RemedyMakingGirlAsmr.TableX, 0).Hidden();
        table.AddProp(Props.Rooms["kitchen"]);
        table.Add(Things["mixing-bowl"]).At(0, 0.2f);

        var roseWater = AddIngredient(table, RemedyProcess.RoseWater, "rose-water", RemedyMakingGirlAsmr._roseWaterBottleDefaultPosition,
            RemedyMakingGirlAsmr._roseWaterBottleMovePosition, RemedyMakingGirlAsmr._roseWaterBottleSwipeRotation, "#F8A0BC");
        var honey = AddIngredient(table, RemedyProcess.Honey, "honey", RemedyMakingGirlAsmr._honeyBottleDefaultPosition,
            RemedyMakingGirlAsmr._honeyBottleMovePosition, RemedyMakingGirlAsmr._honeyBottleSwipeRotation, "#FFC247");
        var aloe = AddIngredient(table, RemedyProcess.AloeVera, "aloe-bowl", RemedyMakingGirlAsmr._aloeVeraDefaultPosition,
            RemedyMakingGirlAsmr._aloeVeraMovePosition, RemedyMakingGirlAsmr._aloeVeraSwipeRotation, "#A8E8A0");

        var spoon = table.AddRig(SpoonOrigin).AddInWings("Spoon").Hidden().Ordered(2);
        var lying = spoon.Add(Things["spoon"]).At(-1.3f, -4.1f).Turned(70).WithBox(1.2f, 3.2f)
            .With(new RemedyProcessCheckGirlAsmr(RemedyProcess.Mixing));
        module.With(new RemedyMakingGirlAsmr
        {
            mainCamera = Camera.Main.Owner,
            remedyScenario = table,
            roseWaterBottle = roseWater.Vessel,
            roseWaterBottleEmpty = Things["rose-water-empty"],
            roseWaterParticles = roseWater.Stream,
            roseWaterMixture = roseWater.Mixture,
            tapRoseWaterIndication = roseWater.TapIndication,
            swipeRoseWaterIndication = roseWater.SwipeIndication,
            honeyBottle = honey.Vessel,
            honeyBottleEmpty = Things["honey-empty"],
            honeyParticles = honey.Stream,
            honeyMixture = honey.Mixture,
            tapHoneyIndication = honey.TapIndication,
            swipeHoneyIndication = honey.SwipeIndication,
            aloeVeraBowl = aloe.Vessel,
            aloeVeraLayer = aloe.Vessel.Add(Things["aloe-gel"]).At(0, 0.3f),
            aloeVeraParticles = aloe.Stream,
            aloeVeraMixture = aloe.Mixture,
            tapAloeVeraIndication = aloe.TapIndication,
            swipeAloeVeraIndication = aloe.SwipeIndication,
            spoon = spoon,
            simpleSpoon = lying,
            mixingSpoon = AddMixingSpoon(table, spoon, [roseWater.Mixture, honey.Mixture, aloe.Mixture]),
            tapSpoonIndication = lying.AddTapPrompt(),
        });
    }

    private static SceneObject AddMixingSpoon(SceneObject table, SceneObject spoon, SceneObject[] unmixed)
    {
        // RemedyStirring shows the first picture at 9 seconds left and one more at each of 7, 6,
        // 5, 4, 3 and 2. That takes seven: with fewer its index runs out of range, with more the
        // last is never reached in play.
        var stages = Things.All("mixture-");
        var dipped = spoon.Add("Mixing Spoon").At(RemedyMakingGirlAsmr._spoonMovePosition).Hidden();
        // The looping tweens act on this child, so they do not fight the step, which moves the
        // holder. One round takes a second, as does one rock there and back.
        var picture = dipped.AddProp(Things["spoon-dipped"]).Turned(RemedyMakingGirlAsmr._spoonRotation)
            .Scaled(RemedyMakingGirlAsmr._spoonScale.X)
            .Place("SpoonMove", it => it.TweenValue(0, 360, 1, turn => it.LocalPosition = Round(turn), Ease.Linear).Loop())
            .Place("SpoonRotate", it => it.TurnBy(30, 0.5f, Ease.InOutSine).Yoyo());
        // Stirred through, the remedy shows its last stage, and the three poured layers are one.
        var mixture = table.Add(stages[0]).At(Surface).Hidden();
        table.Treats(new Looks("remedy", [mixture], stages[^1]), new Gone("unmixed ingredients", unmixed));
        // The canvas hangs from the module and not from the table, so hiding the table does not
        // hide it. RemedyStirring shows and hides this same parent.
        var progress = table.Parent!.AddCanvas().AddProgressBar(new(0, -330), 460);
        progress.Owner.Parent!.Hide();
        return dipped.With(new RemedyStirring
        {
            Unmixed = unmixed,
            mixingMixture = mixture,
            mixingSprites = [.. stages.Skip(1)],
            mixingProgressImage = progress,
            mixSpoonIndication = table.AddRubHint(Surface, new(1.3f, 0)).Hidden(),
            SpoonTweens = [picture.Placed("SpoonMove"), picture.Placed("SpoonRotate")],
        });
    }

    /// <summary>
    /// A flat ellipse, 1.8 wide and 0.4 high. If headings are measured from the x axis, 0 degrees
    /// gives (0, 0), so the round starts and ends at the spoon's own place.
    /// </summary>
    private static Vector2 Round(float degrees) => (Geometry.Heading(degrees - 90) + Vector2.UnitY) * new Vector2(0.9f, 0.2f);

    private static Ingredient AddIngredient(
        SceneObject table, RemedyProcess process, string id, Vector2 rest, Vector2 overBowl, float pouring, Colour colour)
    {
        // Works out where the vessel's tip will be once it is lifted and tilted, so the stream can
        // be placed in advance. With counterclockwise angles, a tip at (0, 2) turned by -100 lands
        // near (1.97, -0.35) from the pouring place.
        var lip = overBowl + Things[id].Point("tip").Rotated(pouring);
        // Waits in the wings at its resting height, so that it slides in level. Its order of 2
        // draws it over the stream, which has 1.
        var vessel = table.Add(Things[id]).At(-ToolLayout.Wings, rest.Y).Ordered(2).Hidden().WithBox()
            .With(new RemedyProcessCheckGirlAsmr(process));
        // The process number picks the pool picture, so those pictures must follow the enum's
        // order. Rotations, Empty and Contents stay unset, because the step builds its own records
        // from these parts.
        return new Ingredient(vessel, rest, overBowl)
        {
            Mixture = table.Add(Things.All("pool-")[(int)process]).At(Surface).Scaled(0),
            Stream = table.Add(Things["stream"]).At(lip).Tinted(colour).Ordered(1).Hidden()
                .WhenShown(stream => stream.ScaleY((lip.Y - Surface.Y) / StreamLength, 0.5f, Ease.InQuad).From(0))
                .Also(stream => stream.View.Jelly = true),
            TapIndication = vessel.AddTapPrompt(),
            SwipeIndication = table.AddSwipePrompt(new(0.6f, 4.4f), Motion.Right),
        };
    }
}
