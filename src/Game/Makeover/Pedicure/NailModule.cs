/*
 * Builds the toe close-up and wires its tools into a chain that plays in order: cutter, tweezer,
 * scraper, artificial nails. Add creates them in reverse, because each builder needs the object
 * that its tool will show when it finishes. The close-up and the later stages start hidden. A fade
 * covers the change from the whole foot, and its end shows the cutter's stage. The rows of nails
 * share one order of toes, so a child's index finds the matching piece in another row, and the
 * places where tools grip are worked out here, in the space that each tool moves in.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.FootGhost.Foot;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>Lays out the close-up of the toes, and the cutter, tweezer and scraper that hand over to one another in it.</summary>
public static class NailModule
{
    private const float Zoom = 1.24f;
    private const float FadeSeconds = 0.5f;
    private const float SnapSeconds = 0.35f;
    /// <summary>
    /// Both the distance between slots on the tweezer's tray and the width of a slot's box, so
    /// neighbouring boxes meet without a gap or an overlap.
    /// </summary>
    private const float SlotPitch = 0.52f;
    private const float CutterOnTray = 0.55f;

    private static readonly Vector2 FootPlace = new(-0.12f, 1.1f);
    private static readonly Vector2 ToolRest = new(2.3f, -6.9f);
    private static readonly Vector2 TrayRest = new(-1.3f, -7.2f);

    // In a nail's own space.
    private static readonly Vector2 CutStart = new(0.3f, -0.6f);
    private static readonly Vector2 CutEnd = new(-0.3f, -0.6f);
    private static readonly Vector2 GripPoint = new(0, -0.35f);

    private static Art Nails => BodyProps.Pedicure;

    public static void Add(SceneObject module, RestingFoot wholeFoot)
    {
        var closeUp = module.Add("Close-up").Hidden();
        var foot = RestingFoot.AddBare(closeUp).At(FootPlace).Scaled(Zoom).On(SortingLayer.Default);
        var natural = foot.Add("Natural Nails");
        Toe.AddRow(natural, "Bare", Nails["nail-bare"]);

        // Built from last to first: the scraper is given the artificial nails, the tweezer the
        // scraper and the cutter the tweezer.
        var scraper = AddScraper(closeUp, natural, PolishLayout.AddArtificialNails(closeUp, foot, natural));
        var tweezer = AddTweezer(closeUp, foot, scraper);
        var fade = module.AddCanvas("Fade Panel").AddFade(Palette.Ink);
        var opening = module.Attach(new NailsController_FootASMR
        {
            fadePanel = fade,
            NailModule = closeUp,
            NailModuleActivation = AddCutter(closeUp, foot, tweezer),
            disableObjects = [wholeFoot.Root],
        });
        // "Start" darkens the screen in half a second, and DisableAllItems then swaps the foot for
        // the close-up unseen and moves the camera. When the camera is in place it restarts "End",
        // which clears the screen and only then shows the cutter's stage, so that the cutter
        // cannot be used behind the fade.
        fade.Place("Start", it => it.Blend(1, FadeSeconds).Then(opening.DisableAllItems))
            .Place("End", it => it.FadeTo(0, FadeSeconds, Ease.Linear).From(1).Then(opening.NailModuleActivationStart));
    }

    /// <summary>A template for a burst about the size of a nail.</summary>
    public static Func<SceneObject> Burst(ParticleStyle style) =>
        () => new SceneObject("Burst").Scaled(0.7f).On(SortingLayer.Effects).With(new Emitter(style));

    private static SceneObject AddCutter(SceneObject closeUp, SceneObject foot, TweezerMovementNails_FootASMR tweezer)
    {
        var jaws = NailCutterController_FootASMR.Jaws;
        // How far the jaws lie from the cutter's origin at working scale: about (-3.76, -1.36).
        // Subtracting it from a point gives the place for the origin that brings the jaws onto
        // that point. A change of WorkingScale or Jaws carries through to the nails from here.
        var reach = jaws * NailCutterController_FootASMR.WorkingScale;
        var stage = closeUp.Add("Cutting").Hidden();
        var rig = stage.AddRig(ToolRest + Vector2.UnitY, NailCutterController_FootASMR.Rest + reach);

        // The tray's picture is set off from the tray, whose own local x is given.
        var tray = rig.Add("Tray").At(NailCutterController_FootASMR.TrayX + ToolLayout.Wings, 0);
        // Takes off the TrayX at which the tray comes to rest, so that the picture ends up centred
        // at x 0 although the tray itself stands at 1.82.
        var dish = rig.ToLocal(TrayRest.WithX(0)) - new Vector2(NailCutterController_FootASMR.TrayX, 0);
        tray.Add(Props.Tools["tray"]).At(dish).Scaled(1.2f);

        var cutter = tray.Add("Cutter").Scaled(CutterOnTray);
        var picture = cutter.AddProp(Props.Tools["nail-cutter"], "Picture").Turned(25).Scaled(1.6f);
        // The turn and scale are applied first because they move the tip. Shifting the picture by
        // the difference then brings its tip to Jaws, the point that contact and placing rely on.
        picture.At(jaws - cutter.TipPoint);
        // The picture is now off the cutter's origin, so the cutter is set back by that offset at
        // tray scale to centre the picture on the dish: an offset of 2 counts as 1.1 at scale
        // 0.55. The wide box around the picture serves the first tap, after which OnPress shrinks
        // it.
        cutter.At(dish - picture.LocalPosition * CutterOnTray).WithBox(4.5f, 4.5f, picture.LocalPosition).WithBody()
            .AnimatedOnCue(new Clip(NailCutterController_FootASMR.CutClip, SnapSeconds).Turn(picture, (0, 25), (SnapSeconds, 20)));

        var clippings = Toe.AddRow(foot, "Clippings", Nails["clipping"], piece => piece.Hidden().MoveAlongOwnAxes(new(0, -0.7f)));
        // SiblingIndex picks this toe's broken layer and clipping, so the three rows must keep the
        // same order, or a cut would reveal another toe's nail. The boxes start disabled and are
        // switched on by the cutter's EnableDrag.
        var overgrown = Toe.AddRow(foot, "Overgrown", Nails["nail-long"], nail => nail
            .On(NailSorting.Layer, NailSorting.Overgrown).Tagged("Nail").WithBox(enabled: false)
            .With(new NailInformation_FootASMR
            {
                CutterPosition = rig.ToLocal(nail.ToWorld(CutStart)) - reach,
                CutterPostionEnd = rig.ToLocal(nail.ToWorld(CutEnd)) - reach,
                SecondNail = tweezer.Nails.Child(nail.SiblingIndex),
                NailDropping = clippings.Child(nail.SiblingIndex),
                Indication = stage.AddTapPrompt(nail.Position),
            }));

        closeUp.Parent!.TreatsAway("long nails", overgrown);
        cutter.With(new NailCutterController_FootASMR
        {
            Tray = tray,
            Tweezer = tweezer.Owner,
            NailFirstLayer = [.. overgrown.Children],
            NailCutterSound = stage.AddSpeaker(ToolSounds.Scissors),
            NailCuttingDone = stage.AddSpeaker(ToolSounds.NailClip),
            NailCutterSelect = stage.AddSpeaker(ToolSounds.PickUp),
            HealingParticles = Burst(Particles.Sparkles),
            CutterIndication = stage.AddCarryPrompt(picture, overgrown.Child(0)),
            HandOnTrayIndication = tray.AddTapPrompt(dish),
        });
        return stage;
    }

    private static TweezerMovementNails_FootASMR AddTweezer(SceneObject closeUp, SceneObject foot, SceneObject scraper)
    {
        var (open, closed) = (Props.Tools["tweezer-open"], Props.Tools["tweezer-closed"]);
        var tray = closeUp.AddRig(TrayRest, new(TweezerMovementNails_FootASMR.TrayX, 0)).Add(Props.Tools["tray"])
            .At(-ToolLayout.Wings, 0).Scaled(1.3f).On(NailSorting.Layer, NailSorting.Tray);
        for (var i = 0; i < Toe.All.Count; i++)
        {
            // Slots alternate above and below the tray's middle, and the box is shifted back by
            // the same amount. Slot 0 is at (1.04, 0.28) with its box 0.28 lower, slot 1 at (0.52,
            // -0.28) with its box 0.28 higher, so the boxes form one level strip while the nails
            // lie staggered.
            var side = i % 2 == 0 ? 1 : -1;
            tray.Add("Slot").At((2 - i) * SlotPitch, 0.28f * side).Tagged(Trays.SlotTag).WithBox(SlotPitch, 1.3f, new(0, -0.28f * side));
        }

        var rest = TweezerMovementNails_FootASMR.Rest;
        var tool = closeUp.AddRig(ToolRest, rest).AddTool(open, rest, lean: 20, scale: 1.15f).Hidden();
        var picture = tool.Child("Picture");
        tool.Animated(
            new Clip("Idle", 1),
            Snap(TweezerMovementNails_FootASMR.Closing, open, closed).AtEnd(AnimationEvents_FootASMR.NailCollect),
            Snap(TweezerMovementNails_FootASMR.Opening, closed, open).AtEnd(AnimationEvents_FootASMR.NailDrop));

        // CutterPosition is the place for the tool's origin that brings its tip to the grip point,
        // hence the subtraction of TipPoint. The layers stay hidden until the cutter shows them
        // one by one through SecondNail, so this row must exist before AddCutter runs.
        var layers = Toe.AddRow(foot, "Broken", Nails["nail-broken"], layer => layer
            .On(NailSorting.Layer, NailSorting.Broken).Tagged(TweezerMovementNails_FootASMR.LayerTag).WithBox().Hidden()
            .With(new NailInformation_FootASMR { CutterPosition = tool.Parent!.ToLocal(layer.ToWorld(GripPoint)) - tool.TipPoint }));
        closeUp.Parent!.TreatsAway("broken nails", layers);
        return tool.Attach(new TweezerMovementNails_FootASMR
        {
            DragObjectCollider = tool.AddContactTip(),
            Tray = tray,
            Tweezerparticles = tool.AddEffect(Particles.TwinkleStream with { Area = new(0.4f) }, tool.TipPoint).Scaled(0.6f).Hidden(),
            NailScrapper = scraper,
            Nails = layers,
            TweezerToNailIndication = closeUp.AddCarryPrompt(tool, layers.Child(0)),
            NailPluck = closeUp.AddSpeaker(SkinSounds.PeelLoop, loop: true),
            NailPlace = closeUp.AddSpeaker(ToolSounds.TrayClink),
        });

        // The sprite changes at 0.175 of the 0.35 seconds and the animation event comes at the
        // end, so a nail is collected or dropped only after the tweezer is seen to close or open.
        Clip Snap(string name, Sprite from, Sprite to) => new Clip(name, SnapSeconds).Sprites(picture, (0, from), (SnapSeconds / 2, to));
    }

    private static SceneObject AddScraper(SceneObject closeUp, SceneObject natural, SceneObject nailsToPlace)
    {
        // Both the box and the arrow hint start disabled. The scraper's first frame enables them
        // together, so grime can't be scraped, or pointed out, while the earlier tools are in use.
        var grime = Toe.AddRow(natural, "Grime", Nails["nail-grime"], nail => nail.Tagged("Nail").WithBox(enabled: false)
            .With(new NailIndication(closeUp.AddArrowHint(nail.ToWorld(new(0, 0.3f))).Scaled(0.6f).Hidden()) { Enabled = false }));

        var rest = NailscrapperController_FootASMR.Rest;
        var tool = closeUp.AddRig(ToolRest, rest).AddTool(BodyProps.Tools["scraper"], rest, lean: 20, scale: 1.15f).Hidden();
        // Given the scraper's own GrimeLeft, so the faint stain that it leaves counts as done. The
        // two would disagree if the limit were written here a second time.
        tool.Treats(new Faded("nail grime", grime.Children, NailscrapperController_FootASMR.GrimeLeft));
        var tip = tool.AddContactTip();
        // Moves only the picture, so the contact tip and the dragged position hold still while the
        // blade rubs. The scraper sets the animator's speed to 1 or 0 to run or freeze this loop.
        var scraping = new Clip("Scraping", 0.2f).SlideY(tool.Child("Picture"), (0, 0), (0.1f, -0.14f), (0.2f, 0)).Looping();
        return tool.Animated(scraping).With(new NailscrapperController_FootASMR
        {
            DragObjectCollider = tip,
            NailsToPlace = nailsToPlace,
            ThirdLayer = grime,
            ScrappingParticles = tip.Owner.AddEmitter(Particles.Specks("#B9A052") with { Burst = 0, Rate = 24, Seconds = 0.2f }),
            Sparkle = Burst(Particles.Sparkles),
            NailScrapperSound = closeUp.AddSpeaker(ToolSounds.ScrapeLoop, loop: true),
            ScrapperToNailIndication = closeUp.AddCarryPrompt(tool, grime.Child(0)),
            ScrappingIndication = tool.AddRubHint(Vector2.Zero, new(0, 0.3f)).Hidden(),
        });
    }
}
