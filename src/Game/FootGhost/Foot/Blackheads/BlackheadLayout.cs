/*
 * Builds the blackhead treatment in two calls. AddSpots lays the spots on the foot and stores
 * their parent in the game manager. Activity reads that parent to size the tray and place the
 * first hint, so it must run second and needs at least one spot. The press and pluck clips end in
 * events that reach BlackHeadRemoval_FootASMR, and the plucker's detector then leaves the plug on
 * the tray.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Tweezers;

namespace CalmClinic.Game.FootGhost.Foot.Blackheads;

/// <summary>Blackheads, and the extractor, plucker and tray that take them out.</summary>
public static class BlackheadLayout
{
    /// <summary>In the plucker's own space: on the plug's head, once the plucker has reached its pose.</summary>
    private static readonly Vector2 PluckerTip = new Vector2(0.93f, -0.36f + 0.4f) - BlackHeadRemoval_FootASMR.OnSpot;

    public static void AddSpots(SceneObject view, params Vector2[] points)
    {
        var spots = GameManager_FootASMR.Instance.BlackHeads = view.Add("Blackheads");
        foreach (var point in points)
        {
            // The tag must equal the remover's SpotTag, which is how a spot is told from other
            // things.
            spots.Add("Blackhead").At(point).Tagged("Worms").WithCircle(0.22f).Add(FootArt.Ailments["blackhead-spot"]).At(0, 0);
        }
    }

    public static void Activity(SceneObject activity)
    {
        var spots = GameManager_FootASMR.Instance.BlackHeads;
        activity.TreatsAway("blackheads", spots);
        // Puts the tip on the parent's origin at the press pose: (3.729, 0.012) plus (-3.729,
        // -0.012) is (0, 0).
        var tip = -BlackHeadRemoval_FootASMR.OnSpot;
        var bench = activity.AddRig(new(2.9f, -0.6f), BlackHeadRemoval_FootASMR.Rest + tip);
        var extractor = bench.AddTool("Extractor", FootArt.Tools["extractor"], tilt: -28, tip)
            .At(FootMoves.OffX, BlackHeadRemoval_FootASMR.Rest.Y);
        extractor.AnimatedOnCue(new Clip("Blackheadremoval-Press", 1)
            .Turn(extractor.Picture, (0, -28), (0.3f, -42), (0.55f, -24), (0.8f, -44), (1, -28))
            .Scale(extractor.Picture, (0, 1), (0.85f, 0.86f), (1, 1))
            .AtEnd(AnimationEvents_FootASMR.BlackHeadPressed));

        var plucker = extractor.AddTweezer(PluckerTip, tilt: 125).Hidden();
        plucker.Animated(
            new Clip("Idle", 0).Opening(plucker),
            new Clip("BlackHeadPluck", 1.2f).Closing(plucker, 1).AtEnd(AnimationEvents_FootASMR.BlackHeadPlucked));

        var remover = extractor.Attach(new BlackHeadRemoval_FootASMR
        {
            removalTool = extractor,
            pluckerTool = plucker,
            Tray = AddSlidingTray(bench, spots.ChildCount),
            blackHeadTemplate = () => FootArt.Ailments["blackhead"].ToObject().On(SortingLayer.Tools, 3).Scaled(0),
            dragIndication = activity.AddCarryHint(extractor, spots.Child(0).Position),
            swipeDownIndication = extractor.AddHoldHint(tip + new Vector2(0.5f, -0.3f)).Hidden(),
            trayIndication = activity.AddCarryHint(plucker, FootLayout.TraySpot),
        });
        plucker.Attach(new TweezerCollisionDetector_FootASMR { Remover = remover });
    }

    private static SceneObject AddSlidingTray(SceneObject bench, int slots)
    {
        // The clips slide the tray within the bench, so both spots are first converted to the
        // bench's space.
        var (inside, outside) = (bench.ToLocal(FootLayout.TraySpot), bench.ToLocal(FootLayout.TraySpot.WithX(FootMoves.OffX)));
        var tray = bench.AddTray(slots).At(outside).Hidden();
        // The way in takes the full second; on the way out the tray rests for 0.3 seconds and
        // slides for 0.7.
        return tray.Animated(
            new Clip("TrayIn", 1).Slide(tray, (0, outside), (1, inside)),
            new Clip("TrayOut", 1).Slide(tray, (0.3f, inside), (1, outside)));
    }
}
