/*
 * Builds the arm pit's spraying, waxing, green mask and marks steps under a module object, adding
 * overlays to the pit's shared Coating and attaching the scripts that play them. Each public
 * method sets up one step: its props and tools, its hints, and the Treats or Clears conditions
 * that name what the step removes. GreenMask and Marks also build a second stage, which starts
 * hidden and is given to the stroke tool as sugarRemoving. The scripts, clips and callbacks set up
 * here do the work during play.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Wiping;
using CalmClinic.Game.Hand.Cream;
using CalmClinic.Game.Makeover.Bowls;
using CalmClinic.Game.Makeover.Coating;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;
using CalmClinic.Game.Makeover.Tweezers;

namespace CalmClinic.Game.Makeover.ArmPit;

/// <summary>Lays out the steps that only the arm pit has.</summary>
public static class ArmPitModules
{
    private const string Clay = "clay";
    private const float RipSeconds = 0.7f;
    private const float WaxScale = 0.68f;
    private const float TrayY = -4.44f;

    // The tissue leaves a sheen of the mask: it stops at the wipe that takes it below a fifth, and each wipe fades for 0.2 s.
    private const float SheenLeft = 0.2f;
    private const float WipeSeconds = 0.2f;

    private static readonly Vector2 CanRest = new(2.2f, -2.6f);
    private static readonly Vector2 WaxOrigin = new(-0.8f, -0.9f);
    private static readonly Vector2 PotRest = new(0.2f, -5);
    private static readonly Vector2 TissueRest = new(1.9f, -2.4f);

    /// <summary>
    /// SprayInsectRemoval receives the bugs and the landing points as two lists, matched only by
    /// their order; keeping both in one row keeps them in step.
    /// </summary>
    private static readonly (Vector2 Place, float Angle, Vector2 Landing)[] Insects =
    [
        (new(-2.05f, 2.3f), 25, new(-3.1f, 1.2f)),
        (new(-0.85f, 1.8f), -40, new(0.9f, 1)),
        (new(0.75f, 0.1f), 60, new(2, -0.4f)),
        (new(0.55f, -1.35f), -110, new(1.7f, -1.2f)),
        (new(-1, -2.1f), 170, new(-2.3f, -2.4f)),
    ];

    public static void Spray(SceneObject module, Underarm pit)
    {
        // ToList matters: the query adds a bug to the pit for each row it runs, so reading it
        // again unlisted would add five more. The random swing time keeps the bugs from moving in
        // unison.
        var insects = Insects.Select(insect => pit.Coating.Add(BodyProps.ArmPit["bug"]).At(insect.Place).Turned(insect.Angle)
            .WhenShown(bug => bug.TurnBy(24, Dice.Between(0.25f, 0.45f), Ease.InOutSine).Yoyo())).ToList();

        module.Treats(new Gone("insects", insects) { Settle = SprayInsectRemoval.LeavingSeconds });
        var can = module.AddRig(CanRest).AddTool(BodyProps.Tools["bug-spray"], lean: 10, scale: 1.15f);
        var drag = can.AddDrag(Vector2.Zero);
        drag.particles = can.AddEffect(Particles.MistStream with { Colours = ["#D8F8E8"] }, can.TipPoint).Scaled(1.4f).Hidden();
        can.With(new SprayInsectRemoval
        {
            dragingObjectGirlAsmr = drag,
            insects = insects,
            insectsJumpPos = [.. Insects.Select(insect => insect.Landing)],
            dragIndication = module.AddCarryAndRubHint(CanRest, new(1.2f, -1), new(0, 0.8f)).Hidden(),
        });
    }

    public static void Wax(SceneObject module, Underarm pit)
    {
        var (art, tools) = (BodyProps.ArmPit, BodyProps.Tools);
        // Dividing by the scale cancels the rig's own, so the offset stays true outside it: Wings
        // of 6.8 would become 10 here and 6.8 again once scaled by 0.68.
        var main = module.AddRig(WaxOrigin).Scaled(WaxScale).Add("Wax").At(ToolLayout.Wings / WaxScale, 0);
        var pot = main.Add("Pot").At(PotRest).Scaled(1.5f);
        pot.AddProp(tools["wax-pot-back"]);
        // With the front wall at 2 and the spatula at 1, the spatula shows in front of the back
        // wall but behind the front one, as if inside the pot.
        pot.AddProp(tools["wax-pot-front"]).Ordered(2);
        var spatula = main.Add("Spatula").At(PotRest + new Vector2(0, 2)).Scaled(1.15f).Ordered(1);
        spatula.AddProp(tools["spatula"]);

        // The patches start fully faded, for the script to bring in. The script is fetched back
        // with Get because Clears below needs the patches it was built with.
        var waxing = module.With(new WaxingScript(AddClock(module))
        {
            mainWaxBottle = main,
            waxBottle = pot,
            stick = spatula,
            waxOnStick = spatula.AddProp(tools["spatula-wax"]),
            hairs = pit.Hair,
            waxPatch1 = pit.Coating.Add(art["wax-0"]).Faded(0),
            waxPatch2 = pit.Coating.Add(art["wax-1"]).Faded(0),
            mainWaxPatch = pit.Coating.Add(art["strip"]).Faded(0),
            hairedWaxPatch = pit.Coating.Add(art["strip-haired"]).Faded(0).Also(strip => strip.AnimatedOnCue(Rip(strip))),
            stickMoveUpIndication = module.AddSwipePrompt(new(0.6f, -2.8f), Motion.Up),
            stickMoveRightIndication = module.AddSwipePrompt(Underarm.Middle, Motion.Right),
            stickMoveDownIndication = module.AddSwipePrompt(Underarm.Middle, Motion.Down),
        }).Get<WaxingScript>();
        module.Clears("hair", pit.Hair)
            .Clears("wax", waxing.waxPatch1, waxing.waxPatch2, waxing.mainWaxPatch, waxing.hairedWaxPatch);
    }

    /// <summary>The cream under which the dark patches, the worms' sores and the last trace of the mask fade.</summary>
    public static void Marks(SceneObject module, Underarm pit)
    {
        var cream = pit.Coating.Add(BodyProps.ArmPit["cream"]);
        var job = Stroking.Apply(cream, 10, 1.1f, "Spreading");
        var strokes = module.AddStrokeTool(Props.Tools["cream-tube"], job, ArmPitPatchesRemoval._defaultTubePosition, lean: 35);
        strokes.Tool.With(new ArmPitPatchesRemoval { maskingCompletion = strokes });

        var soaking = strokes.sugarRemoving = module.Add("Soaking").Hidden();
        var sores = pit.Blemishes.Child(TweezerModules.Sores).Children;
        SceneObject[] marks = [pit.Marks, pit.Coating.Child(Clay), .. sores];
        // The timer gets the same cream and marks as these conditions, so what it works on and
        // what is checked cannot differ.
        soaking.Clears("cream", cream).Clears("marks", marks);
        soaking.With(new TimerRemovePatchesArmPit(AddClock(soaking), cream, marks));
    }

    /// <summary>The green mask that calms the rash, and the tissue that takes it off.</summary>
    public static void GreenMask(SceneObject module, Underarm pit)
    {
        // This parent is only a holder: the tissue takes it as its cream, while the check looks at
        // its children, so the clay has to be a child of it.
        var mask = pit.Coating.Add("Green Mask");
        var clay = mask.Add(BodyProps.ArmPit[Clay]);
        var strokes = BowlModules.AddMaskBowl(module, Stroking.Apply(clay, 12, 1.2f, "Spreading"), "#A4D888");
        strokes.deactivateObject = pit.Rash;
        strokes.sugarRemoving = AddTissueBox(module.Add("Wiping").Hidden(), mask, Spread.Over(clay.Sprite!, 14));
    }

    private static SceneObject AddTissueBox(SceneObject stage, SceneObject mask, Vector2[] checkpoints)
    {
        // The tray waits at OutX and slides in only when the hidden stage is shown, so it stays
        // away while the mask is being spread.
        var tray = stage.Add(Props.Tools["tray"]).At(Trays.OutX, TrayY).WhenShown(it => it.SlideIn(TrayY));
        var rig = stage.AddRig(TissueRest, TissuePaperController_HandASMR.Rest);
        stage.Treats(new Faded("green mask", [.. mask.Children], SheenLeft) { Settle = WipeSeconds });
        // The tissue starts unseen where the tray will stop; that point is converted because the
        // tissue's position is local to the rig.
        var tissue = rig.Add(Props.Tools["tissue"]).At(rig.ToLocal(new(Trays.InX, TrayY))).Faded(0).Hidden();
        tissue.WithBox(0.9f, 0.9f, enabled: false).WithBody().With(new TissuePaperController_HandASMR
        {
            NeedsPermission = true,
            Tray = tray,
            cream = mask,
            completeCheck = stage.AddCheckpoints(checkpoints, StepwiseTissue.CheckTag).Hidden(),
            FadeValue = 0.13f,
            TissueMovement = stage.AddSpeaker(SkinSounds.TissueLoop, loop: true),
            RubHint = stage.AddCarryAndRubHint(TissueRest, Underarm.Middle, new(0.3f, 0.8f)).Hidden(),
        });

        var box = tray.Add(Props.Tools["tissue-box"]).At(0, 0.15f).Scaled(0.85f).WithBox();
        box.With(new OnTissueSelected { Tissue = tissue, SelectIndidcation = box.AddTapPrompt() });
        return stage;
    }

    // The clock's usual corner is taken by the girl's face.
    private static Countdown AddClock(SceneObject module)
    {
        var clock = Countdown.Add(module);
        clock.Root.At(220, -110);
        return clock;
    }

    private static Clip Rip(SceneObject strip)
    {
        // The pose is read once, when the clip is built, so the strip must be in place by then. It
        // is squashed to 0.45 of its height by 0.3 s, then drops 8 below its start and turns by
        // -35 at 0.7 s, where the end cue fires.
        var (start, angle) = (strip.LocalPosition, strip.Angle);
        return new Clip("Rip", RipSeconds)
            .Slide(strip, (0, start), (0.3f, start + new Vector2(-0.2f, -0.9f)), (RipSeconds, start + new Vector2(-1, -8)))
            .Stretch(strip, (0, 1, 1), (0.3f, 1.05f, 0.45f), (RipSeconds, 1, 0.9f))
            .Turn(strip, (0.3f, angle), (RipSeconds, angle - 35))
            .AtEnd(AnimationEventsGirlAsmr.WaxRemoved);
    }
}
