/*
 * Builds the blackhead activity for either side of the hand. Back and Front both have Lay place
 * the tools, tray and hints, then add the clips, the remover and the tray detector for their side.
 * The clips' ends call back through AnimationEvents_HandASMR into that remover, which moves the
 * work from pressing to plucking.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Views;

namespace CalmClinic.Game.Hand.Blackheads;

/// <summary>Lays out the extractor, with the plucker riding on it, and the tray for the plugs.</summary>
public static class BlackheadActivities
{
    private const float TrayY = -5.05f;

    /// <summary>The plucker's own space is this small, so that its rest stays on screen beside any blackhead.</summary>
    private const float WristScale = 0.4f;

    private static readonly Vector2 LoopRest = new(1.7f, -3.05f);
    private static readonly Vector2 PluckPose = new(-0.93f, 0.36f);

    public static SceneObject Back()
    {
        var parts = Lay(GameManager_HandASMR.Instance.Back.BlackHeads);
        // Only the method is handed over here; it looks the remover up when the clip ends, so
        // attaching the remover afterwards is in time.
        AddPress(parts.Extractor, "Blackheadremoval-Press", AnimationEvents_HandASMR.BlackHeadPressed);
        AddPluck(parts.Plucker, "BlackHeadPluck", AnimationEvents_HandASMR.BlackHeadPlucked);
        // Attached before the detector is made, because the detector has to be given this remover.
        var remover = parts.Extractor.Attach(new BlackHeadRemoval_HandASMR(parts));
        parts.Plucker.With(new TweezerCollisionDetector_HandASMR { Remover = remover });
        return parts.Root;
    }

    public static SceneObject Front()
    {
        var parts = Lay(GameManager_HandASMR.Instance.Front.BlackHeadsFrontHand);
        AddPress(parts.Extractor, "Blackheadremoval-PressFrontHand", AnimationEvents_HandASMR.BlackHeadPressed_FrontHand);
        AddPluck(parts.Plucker, "BlackHeadPluck_frontHand", AnimationEvents_HandASMR.BlackHeadPlucked_FrontHand);
        var remover = parts.Extractor.Attach(new BlackHeadRemoval_FrontHandASMR(parts));
        parts.Plucker.With(new TweezerCollisionDetector_FrontHandASMR { Remover = remover });
        return parts.Root;
    }

    private static BlackheadParts Lay(SceneObject blackheads)
    {
        var root = new SceneObject("Blackhead treatment").TreatsAway("blackheads", blackheads);
        var loop = HandBlackheadRemover.Loop;
        // Pairs the loop's resting place with its spot inside the frame, Rest + Loop = (-0.126,
        // -1.472), so the extractor itself can stay at Rest.
        var frame = root.AddRig(LoopRest, HandBlackheadRemover.Rest + loop);

        var tray = frame.AddAnimatedTray(new(0, TrayY)).WithSlots(blackheads.ChildCount);

        var extractor = frame.AddTool(HandArt.CommonTools["extractor"], loop, scale: 1.3f).At(HandBlackheadRemover.Rest)
            .WithCircle(0.1f, loop, enabled: false);
        var plug = HandArt.Ailments["plug"];
        // Dividing by 0.4 turns the plug's grip offset into the wrist's small units, 2.5 times
        // larger. The tool's scale of 1 / 0.4 = 2.5 cancels the wrist's, so the picture keeps its
        // full size.
        var tip = plug.Point("grip") / WristScale - PluckPose;
        var plucker = extractor.Add("Wrist").At(loop).Scaled(WristScale)
            .AddTool(HandArt.CommonTools["tweezer-open"], tip, 75, 1 / WristScale)
            .Ordered(2).WithCircle(0.4f, tip, enabled: false).Hidden();

        // Each call of the factory makes a new plug at scale zero. The drag hint points at the
        // third blackhead, so the group needs at least three.
        return new BlackheadParts(root, extractor, plucker, tray, () => plug.ToObject().Scaled(0))
        {
            DragHint = root.AddDragHint(extractor.Tip, blackheads.Child(2)).Hidden(),
            HoldHint = extractor.AddHoldHint(loop + new Vector2(0.6f, -0.9f)).Hidden(),
            TrayHint = root.AddDragHint(plucker.Tip, tray).Hidden(),
        };
    }

    /// <summary>
    /// Scale and turn end where they began, at 1.3 and the usual lean, so the next press starts
    /// from the same pose. The callback comes at 0.45 seconds.
    /// </summary>
    private static void AddPress(SceneObject extractor, string clip, Action pressed) => extractor.AnimatedOnCue(new Clip(clip, 0.45f)
        .Scale(extractor.Tip, (0, 1.3f), (0.35f, 1.08f), (0.45f, 1.3f))
        .Turn(extractor.Tip, (0, ToolLayout.Lean), (0.12f, 42), (0.24f, 26), (0.35f, 40), (0.45f, ToolLayout.Lean))
        .AtEnd(pressed));

    /// <summary>
    /// Fades in over 0.3 seconds, closes the jaws at 1 and reports the pluck at 1.15, after they
    /// have shut.
    /// </summary>
    private static void AddPluck(SceneObject plucker, string clip, Action plucked) =>
        plucker.Animated(new Clip(clip, 1.15f).FadeAll(plucker, (0, 0), (0.3f, 1)).Jaws(plucker, close: true, 1).AtEnd(plucked));
}
