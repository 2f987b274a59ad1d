/*
 * Builds the scene objects for the worm treatments: three whole activities, and a step that is
 * added to the sung's. Each method adds a tray with a slot for each worm, a tweezer with its jaw
 * clips, and the later tools on the same tray. In play the tweezer's HandOver fetches the next
 * tray item by an index counted from the end, so the order in which items are added here matters.
 * The hand's views must exist first, since the worms are counted and listed during the build.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Cream;
using CalmClinic.Game.Hand.Fingers;
using CalmClinic.Game.Hand.Pimples;
using CalmClinic.Game.Hand.Relays;
using CalmClinic.Game.Hand.Views;

namespace CalmClinic.Game.Hand.Worms;

/// <summary>Lays out the activities that begin by pulling worms out.</summary>
public static class WormActivities
{
    private const string Close = "Tweezer_Animation";

    private static FrontHandView Palm => GameManager_HandASMR.Instance.Front;

    /// <summary>Worms, gel, spreading and tissue, in a close-up of the back of the hand.</summary>
    public static SceneObject Back()
    {
        var root = new SceneObject("Worm treatment");
        var worms = GameManager_HandASMR.Instance.Back.Worms;
        // The local y must equal TrayY in WormRemover_HandASMR, which slides the tray at that
        // height. Slots go in before the items, so the worm count does not shift indices from the
        // end. Nine worms would get two rows of five places, one left empty.
        var tray = root.AddTray(new(-0.27f, -3.95f), -3.84f).WithSlots(worms.ChildCount);
        tray.AddTrayItem(HandArt.CommonTools["tweezer-open"]).With(new TweezerSelect_HandASMR());
        tray.AddTrayItem(HandArt.CommonTools["gel-tube"]).With(new OnGelSelectFrontHandASMR()).Hidden().AddTapHint();

        var gel = CreamActivities.Layer("back-gel");
        // WaitingOver replaces the off-stage start that AddTweezer gave: the tweezer lies unseen
        // where the tray will be once it is in, and appears there when its picture is pressed.
        var tweezer = AddTweezer(root, new(0.5f, -0.3f)).WaitingOver(tray).Treats(Plucked(worms));
        tweezer.WithJaws(Close, AnimationEvents_HandASMR.WormCollection, opened: AnimationEvents_HandASMR.WormDrop);
        tweezer.With(new WormRemover_HandASMR
        {
            Tray = tray,
            Gel = CreamActivities.AddGelTube(root, tray, gel, Spots(worms), clearsTray: false),
            wormPlucked = HandArt.Ailments.All("worm-plucked-"),
            tweezerSelectIndication = root.AddTapHint(tray.TrayCentre).Hidden(),
            tweezerDragIndication = root.AddDragHint(tweezer.Tip, worms.Child(2)).Hidden(),
            tweezerDragTrayIndication = root.AddDragHint(tweezer.Tip, tray).Hidden(),
            Tweezerparticles = tweezer.AddGlints(ToolLayout.TweezerTip),
            pluckerTray = ToolSounds.TrayClink,
        });
        CreamActivities.AddTissue(root, tray, gel);
        return root;
    }

    /// <summary>Worms, needle, ring cutter, gel, spreading and tissue.</summary>
    public static SceneObject Front()
    {
        var root = new SceneObject("Infection treatment");
        var tray = root.AddTray(new(0, -5.3f), TrayEnabler.TrayY).WithSlots(Palm.WormsFrontHand.ChildCount);
        tray.AddTrayItem(HandArt.CommonTools["tweezer-open"]).With(new TweezerSelectFrontHandASMR());
        var tweezer = AddTweezer(root, new(1.8f, -2)).WaitingOver(tray).Treats(Plucked(Palm.WormsFrontHand));
        Equip(tweezer.Attach(new WormRemover_FrontHand
        {
            Tray = tray,
            wormPlucked = HandArt.Ailments.All("worm-plucked-"),
            tweezerSelectIndication = root.AddTapHint(tray.TrayCentre).Hidden(),
            tweezerDragIndication = root.AddDragHint(tweezer.Tip, Palm.WormsFrontHand.Child(2)).Hidden(),
            tweezerDragTrayIndication = root.AddDragHint(tweezer.Tip, tray).Hidden(),
            Tweezerparticles = tweezer.AddGlints(ToolLayout.TweezerTip),
            selectObjectSfx = ToolSounds.PickUp,
        }));

        var gel = CreamActivities.Layer("palm-gel");
        // WormRemover_FrontHand fetches the needle as ^4, so adding, removing or moving a tray
        // item after this one changes which tool arrives when the worms are done.
        tray.AddToolIcon(HandArt.CommonTools["needle"], PimpleActivities.AddFingerNeedle(root, tray));
        tray.AddToolIcon(HandArt.Tools["ring-cutter-closed"], FingerActivities.AddRingCutter(root, tray));
        var gelTube = CreamActivities.AddGelTube(root, tray, gel, Spots(Palm.WormsFrontHand), clearsTray: true);
        tray.AddToolIcon(HandArt.CommonTools["gel-tube"], gelTube);
        CreamActivities.AddTissue(root, tray, gel);
        return root;
    }

    /// <summary>Wriggling worms, the squeezer, cream and tissue.</summary>
    public static SceneObject Moving()
    {
        var root = new SceneObject("Moving worm treatment");
        var tray = root.AddArrivingTray().WithSlots(Palm.MovingWorms.ChildCount);
        // There is no WaitingOver here, so the tweezer stays beyond the right edge until its
        // remover's first frame slides it to Rest.
        var tweezer = AddTweezer(root, new(0.6f, -1.1f)).Treats(Plucked(Palm.MovingWorms));
        Equip(tweezer.Attach(new MovingWormRemover_FrontHandASMR
        {
            Tray = tray,
            wormPlucked = HandArt.Ailments.All("worm-pink-plucked-"),
            tweezerDragIndication = root.AddDragHint(tweezer.Tip, Palm.MovingWorms.Child(0)).Hidden(),
            tweezerDragTrayIndication = root.AddDragHint(tweezer.Tip, tray).Hidden(),
            Tweezerparticles = tweezer.AddGlints(ToolLayout.TweezerTip),
            wormPluckSound = SkinSounds.Pluck,
            placeOnTraySound = ToolSounds.TrayClink,
        }));

        // TrayCentre gives the place the tray will have once it is in, though it is still off
        // stage now.
        var trayHint = root.AddTapHint(tray.TrayCentre).Hidden();
        tray.AddToolIcon(HandArt.Tools["squeezer"], AddSqueezer(root, tray, trayHint));
        CreamActivities.AddFrontTube(root, tray, CreamActivities.Layer("holes"), FrontCream.WormHoles, trayHint);
        return root;
    }

    /// <summary>Adds the hidden step that follows the sung: its worms, cream and tissue, on a tray of their own.</summary>
    public static SceneObject AddSungWorms(SceneObject root, SceneObject trayHint)
    {
        var step = root.Add("Sung worms").Hidden();
        var tray = step.AddArrivingTray().WithSlots(Palm.sungWorms.ChildCount);
        var tweezer = AddTweezer(step, new(1.5f, -0.3f)).Treats(Plucked(Palm.sungWorms));
        // With wormPlucked left empty, OnPicked lets each worm keep the sprite it has.
        Equip(tweezer.Attach(new SungWormsRemover_FrontHand
        {
            Tray = tray,
            tweezerDragIndication = step.AddDragHint(tweezer.Tip, Palm.sungInner).Hidden(),
            tweezerDragTrayIndication = step.AddDragHint(tweezer.Tip, tray).Hidden(),
            Tweezerparticles = tweezer.AddGlints(ToolLayout.TweezerTip),
            wormPluckSound = SkinSounds.Pluck,
            wormPlaceSound = ToolSounds.TrayClink,
        }));
        CreamActivities.AddFrontTube(step, tray, CreamActivities.Layer("sung"), FrontCream.Sung, trayHint);
        return step;
    }

    /// <summary>The worms, each on its own or in its hole or burrow, must all have been laid on the tray.</summary>
    private static Gone Plucked(SceneObject holes) =>
        new("worms", [.. holes.Children.Select(hole => IsWorm(hole) ? hole : hole.Children.Last(IsWorm))]);

    /// <summary>
    /// The match is by part of the tag and by case: "MovingWorm" and "SungWorms" both pass. Plucked
    /// takes a child that passes, or else the last of its own children that does; if there is none,
    /// Last throws during the build.
    /// </summary>
    private static bool IsWorm(SceneObject item) => item.Tag.Contains("Worm", StringComparison.Ordinal);

    private static bool IsHole(SceneObject item) => item.Tag == WormholePussRemover_FrontHandASMR.HoleTag;

    /// <summary>
    /// The positions are read once, during the build, so the gel has a spot for each worm even
    /// after the worms are gone.
    /// </summary>
    private static Vector2[] Spots(SceneObject holes) => [.. holes.Children.Select(hole => hole.Position)];

    /// <summary>
    /// The rig puts the tip, not the tool's origin, at tipRest when the tweezer is at Rest: (2.73,
    /// 2.34) plus the tip's (-2.4, 3.62) makes (0.33, 5.96) the local point that lies there.
    /// </summary>
    private static SceneObject AddTweezer(SceneObject root, Vector2 tipRest) =>
        root.AddRig(tipRest, WormTweezer.Rest + ToolLayout.TweezerTip).AddTweezer(ToolLayout.TweezerTip)
            .At(WormTweezer.Rest.WithX(ToolLayout.OffStage));

    private static void Equip(WormTweezer tweezer) => tweezer.Owner.WithJaws(Close, tweezer.WornCollect, opened: tweezer.WormDrop);

    private static SceneObject AddSqueezer(SceneObject root, SceneObject tray, SceneObject trayHint)
    {
        // No tip offset is added as for the tweezers, because the squeezer's own origin is its
        // working end and lies at (1.7, -2.2) at Rest.
        var squeezer = root.AddRig(new(1.7f, -2.2f), WormTweezer.Rest).Add("Squeezer").At(WormTweezer.Rest.WithX(ToolLayout.OffStage))
            .On(SortingLayer.Tools).WithCircle(0.15f, enabled: false).WithBody()
            .Treats(new Gone("worm holes", [.. Palm.MovingWorms.Children.SelectMany(burrow => burrow.Children.Where(IsHole))]));

        // Pivoted here, the jaws stay on the hole while the part shrinks and shifts.
        var pivot = new Vector2(WormholePussRemover_FrontHandASMR.PressShift / (1 - WormholePussRemover_FrontHandASMR.PressScale), 0);
        var part = squeezer.Add("Jaws").At(pivot);
        // The opposite offset brings the tip back to the squeezer's origin, where the circle is.
        // Shrinking the part to PressScale moves the tip by pivot times (1 - PressScale), which is
        // PressShift, so an equal shift back cancels it. PressScale must not be 1.
        part.Add(HandArt.Tools["squeezer"].ByTip()).At(-pivot).Turned(ToolLayout.Lean).Scaled(1.1f);
        return squeezer.With(new WormholePussRemover_FrontHandASMR
        {
            Tray = tray,
            pussRemocer = part,
            Tweezerparticles = squeezer.AddGlints(),
            PinchIndication = root.AddPinchHint().Hidden(),
            DragIndication = root.AddDragHint(squeezer, Palm.MovingWorms.Child(1)).Hidden(),
            TrayIndication = trayHint,
        });
    }
}
