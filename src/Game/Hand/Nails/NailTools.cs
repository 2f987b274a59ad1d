/*
 * Builds the tray and the nail tools and links them into a chain: the cutter holds the tweezer,
 * the tweezer holds the scraper, and the scraper holds what is to be shown after it. Each builder
 * takes its successor as an argument, so the chain has to be built from its end, and the tray
 * before the cutter and the tweezer. Places on the hand are turned from world space into the space
 * in which the tool moves. Nails, pieces and tips are matched by child index.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Views;

namespace CalmClinic.Game.Hand.Nails;

/// <summary>Lays out the tools of the nail care: cutter, tweezer and scraper, each hidden until the one before calls it.</summary>
public static class NailTools
{
    /// <summary>Where each artificial nail waits, in the world.</summary>
    public static readonly Vector2 WaitingNail = new(0.5f, -5.4f);

    private const float TrayScale = 1.25f;
    private const float CutterOnTray = 0.8f;
    private const float CutterLying = -82;

    private static readonly Vector2 TrayCentre = new(0, -8.6f);

    /// <summary>All three tools rest here, on the back of the hand and clear of the nails.</summary>
    private static readonly Vector2 TipRest = new(0, -4.2f);

    /// <summary>The top of a nail's bed and of its overgrowth, in the nail's own space.</summary>
    private static readonly (Vector2 Edge, Vector2 Top) Overgrowth = (new(0, 0.4f), new(0, 0.8f));

    /// <summary>
    /// The blade's offset from the cutter's pivot at the scale in which it is held. Taking it from
    /// a target gives the place for the pivot that brings the blade, not the pivot, onto the
    /// target. This holds only while the cutter is not turned.
    /// </summary>
    private static Vector2 Blade => NailCutterController_HandASMR.Blade.Centre * NailCutterController_HandASMR.HeldScale;

    /// <summary>The cutter shares the tray's parent, so the tray's picture is offset to suit the cutter's far pivot.</summary>
    public static SceneObject AddTray(SceneObject tools)
    {
        // The rig is given Rest + Blade, the blade's own place at rest, to match with TipRest,
        // because the pivot lies far from the blade.
        var frame = tools.AddRig(TipRest, NailCutterController_HandASMR.Rest + Blade);
        // The tray starts off stage and is later slid to x = TrayInX. Its picture is shifted back
        // by the same TrayInX, so that it is centred on TrayCentre once the tray has arrived.
        // Changing one without the other would leave the tray off centre.
        var tray = frame.Add("Tray").At(ToolLayout.OffStage, 0);
        tray.AddBareTray().At(frame.ToLocal(TrayCentre) - new Vector2(NailCutterController_HandASMR.TrayInX, 0)).Scaled(TrayScale)
            .WithSlots(NailView.Beds.Count);
        return tray;
    }

    public static void AddCutter(
        SceneObject tools, SceneObject tray, SceneObject nails, SceneObject pieces, SceneObject tips, SceneObject next)
    {
        var (body, blade) = (HandArt.Tools["clipper-body"], NailCutterController_HandASMR.Blade.Centre);
        var middle = blade + new Vector2(0, 2);
        // The cutter is placed by its middle and not by its pivot: the middle is turned and scaled
        // as the cutter will be, then taken from the place of the tray's picture. Child 0 of the
        // tray has to be that picture, as AddTray leaves it.
        var cutter = tray.Add("Cutter").At(tray.Child(0).LocalPosition - middle.Rotated(CutterLying) * CutterOnTray)
            .Turned(CutterLying).Scaled(CutterOnTray).On(SortingLayer.Tools).WithBox(3, 6, middle).WithBody();
        var jaw = cutter.Add(body.ByTip()).At(blade).Turned(180).Scaled(1.7f);
        var lever = cutter.Add(HandArt.Tools["clipper-lever"]).At(blade + new Vector2(0, 0.7f)).Turned(180).Scaled(1.7f).Ordered(1);
        // The lever goes from 1.7 by 1.7 to 1.45 by 1.95 at 0.12 s and is back at 0.28 s. The clip
        // ends as it began, so it can be played again for the next cut without a jump.
        cutter.AnimatedOnCue(new Clip("CutterAnimation", 0.28f)
            .Stretch(lever, (0, 1.7f, 1.7f), (0.12f, 1.45f, 1.95f), (0.28f, 1.7f, 1.7f)));

        foreach (var (i, nail) in nails.Children.Index())
        {
            // Both targets are places for the pivot in the space of the tray's parent, not of the
            // tray on which the cutter starts. They put the blade first at the top of the
            // overgrowth, 0.8 up the nail, and then at its edge, 0.4 up.
            nail.With(new NailInformation_HandASMR
            {
                CutterPosition = tray.Parent!.ToLocal(nail.ToWorld(Overgrowth.Top)) - Blade,
                CutterPostionEnd = tray.Parent.ToLocal(nail.ToWorld(Overgrowth.Edge)) - Blade,
                SecondNail = pieces.Child(i),
                NailDropping = tips.Child(i),
                Indication = nail.AddTapHint().Hidden(),
            });
        }

        // Each nail tool tells as it hands on, so that a tool that left early is named, not the step that could not follow it.
        cutter.TreatsAway("long nails", nails).With(new NailCutterController_HandASMR
        {
            Tray = tray,
            Tweezer = next,
            NailFirstLayer = nails.Children,
            trayIndication = tools.AddTapHint(TrayCentre).Hidden(),
            cutterDragIndication = tools.AddDragHint(jaw, nails.Child(2)).Hidden(),
        });
    }

    public static SceneObject AddTweezer(SceneObject tools, SceneObject tray, SceneObject pieces, SceneObject film, SceneObject next)
    {
        var frame = tools.AddRig(TipRest, TweezerMovementNails_HandASMR.Rest);
        // It starts off stage at the height of Rest, so the controller's slide to Rest brings it
        // in sideways.
        var tweezer = frame.AddTweezer().At(TweezerMovementNails_HandASMR.Rest.WithX(ToolLayout.OffStage)).Scaled(1.25f).Hidden();
        foreach (var piece in pieces.Children)
        {
            // On a piece, CutterPosition is the tweezer's target. The controller slides the
            // tweezer there when it picks the piece, so the point, 0.1 below the piece's origin,
            // is given in the space of the tweezer's rig.
            piece.With(new NailInformation_HandASMR { CutterPosition = frame.ToLocal(piece.ToWorld(new(0, -0.1f))) });
        }

        // The clip names come from the controller because it plays them by name: Close is played
        // once the tweezer has reached its piece.
        return tweezer.TreatsAway("clippings", pieces)
            .WithJaws(
                TweezerMovementNails_HandASMR.Close,
                AnimationEvents_HandASMR.NailCollect,
                TweezerMovementNails_HandASMR.Open,
                AnimationEvents_HandASMR.NailDrop)
            .With(new TweezerMovementNails_HandASMR
            {
                Tray = tray,
                SecondLayerNails = pieces,
                thirdLayerNail = film,
                NailScrapper = next,
                tweezerDragIndication = tools.AddDragHint(tweezer, pieces.Child(1)).Hidden(),
                tweezerDragTrayIndication = tools.AddDragHint(tweezer, tray.Child(0)).Hidden(),
                Tweezerparticles = tweezer.AddGlints(),
                nailPlaceSound = ToolSounds.TrayClink,
            });
    }

    public static SceneObject AddScraper(SceneObject tools, SceneObject film, SceneObject next)
    {
        var rest = NailscrapperController_HandASMR.Rest;
        var scraper = tools.AddRig(TipRest, rest).AddTool(HandArt.Tools["scraper"], angle: 20, scale: 1.25f)
            .At(rest.WithX(ToolLayout.OffStage)).WithBox(0.45f, 0.3f, enabled: false).Hidden();
        // The clip loops and moves the tip by 0.14 and back every 0.2 s. The controller sets the
        // animator's speed to 1 or 0, so the tip rubs only while a held scraper is being moved.
        scraper.Animated(new Clip("Scrape", 0.2f).Looping().SlideY(scraper.Tip, (0, 0), (0.1f, 0.14f), (0.2f, 0)));
        return scraper.TreatsAway("residue", film).With(new NailscrapperController_HandASMR
        {
            ThirdLayer = film,
            NailsToPlace = next,
            ScrappingParticles = scraper.AddEmitter(Particles.Specks("#D9CE94") with { Burst = 0, Rate = 26 }),
            scrapperDragIndication = tools.AddCarryAndRubHint(TipRest, film.Child(1).Position, new(0, 0.35f)).Hidden(),
            nailSwipeIndication = tools.AddTapHint(WaitingNail).Hidden(),
            nailScrappingSound = scraper.AddSpeaker(ToolSounds.FileLoop, loop: true),
        });
    }
}
