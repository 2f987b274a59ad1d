/*
 * Builds the sung's removal and returns its root: a tray, copies of the hand's layers, a knife, a
 * tweezer and the controller that runs them. Each layer gets a cut clip and a pluck clip, and the
 * events in these clips call the controller, so the treatment moves on with their playback. A
 * layer's index in the reversed list also picks its clip names, so layers, CutClips and PluckClips
 * have to stay in step.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Hand.Views;
using CalmClinic.Game.Hand.Worms;

namespace CalmClinic.Game.Hand.Sung;

/// <summary>Lays out the sung's removal: its three layers, the knife and the tweezer, and a clip for each cut and each pull.</summary>
public static class SungActivity
{
    private const float SwipeSeconds = 0.45f;
    private const float ClipSeconds = 1.1f;
    private const float OffStage = 8;

    public static SceneObject Build()
    {
        var root = new SceneObject("Sung treatment");
        var hand = GameManager_HandASMR.Instance.Front;
        var tray = root.AddArrivingTray(sung: true);
        tray.AddTrayItem(HandArt.CommonTools["scalpel"]).With(new knifeSelect_SungFrontHand());
        tray.AddTrayItem(HandArt.CommonTools["tweezer-open"]).With(new twizzerSelect_SungController()).Hidden();

        // The copies are added in the hand's order and the list is then reversed: A, B, C becomes
        // C, B, A. The copy that was added last is thus index 0 and pass 0.
        SceneObject[] layers = [.. hand.sungLayers.Select(layer => AddLayer(root, layer)).ToArray().Reverse()];
        // AddLayer leaves the colliders off, so at the start only the first layer can be touched.
        layers[0].Collider.Enabled = true;
        root.Clears("sung layers", [.. layers, .. hand.sungLayers]);

        var tools = root.Add("Sung tools").At(-0.1f, -2.3f);
        // The knife waits on the left and the tweezer on the right, at the same places where their
        // clips end, so each tool is back at its start after a pass.
        var knife = tools.AddTool(HandArt.CommonTools["scalpel"], angle: -ToolLayout.Lean).At(-OffStage, 1)
            .WithCircle(0.12f, enabled: false).With(new collisionDetectorKnife_SungController());
        var tweezer = tools.AddTweezer().At(OffStage, 1).With(new collisionDetectorTweezer_SungController());

        var trayHint = root.AddTapHint(tray.TrayCentre).Hidden();
        var controller = tools.Attach(new SungRemovalController_FrontHandASMR
        {
            Tray = tray,
            knife = knife,
            Tweezer = tweezer,
            Tweezerparticles = tweezer.AddGlints(),
            sungLayer = layers,
            nextActivity = WormActivities.AddSungWorms(root, trayHint),
            trayIndication = trayHint,
            InfiniteIndication = root.AddSwipeHint(new(-1.6f, -3.2f), new(2.8f, 0)).Hidden(),
            knifeDragIndication = root.AddDragHint(knife, hand.sungInner).Hidden(),
            tweezerDragIndication = root.AddDragHint(tweezer, hand.sungInner).Hidden(),
            sungRemoveKnifeSound = root.AddSpeaker(ToolSounds.ScrapeLoop, loop: true),
        });
        // The clips come after Attach because they read the controller's owner, knife and tweezer
        // and bind its methods. Three layers give six clips, a cut and a pluck for each.
        tools.AnimatedOnCue(layers.SelectMany((layer, pass) => new[] { Cut(controller, layer, pass), Pluck(controller, layer, pass) }));
        return root;
    }

    /// <summary>The clips move the picture inside the layer, and leave the layer itself free to go with the tweezer.</summary>
    private static SceneObject AddLayer(SceneObject root, SceneObject original)
    {
        var layer = root.Add("Sung layer").At(original.Position).On(SungRemovalController_FrontHandASMR.SungLayer).Tagged("Sung").WithCircle(0.55f, enabled: false);
        layer.Add(original.Sprite!).At(0, 0);
        return layer;
    }

    private static Clip Cut(SungRemovalController_FrontHandASMR sung, SceneObject layer, int pass)
    {
        const int Corners = 8;
        // The centre is turned into the space of the tools' holder, in which the knife moves. The
        // radius is half the width of the layer's sprite.
        var (centre, radius) = (sung.Owner.ToLocal(layer.Position), layer.Child(0).Sprite!.Bounds.Width / 2);
        // Nine points make eight steps of 45 degrees, from 170 to -190, so the last lies on the
        // first and the circle closes. Point 2, for example, is at 0.1125 s and 80 degrees. The
        // factor 0.92 keeps the blade just inside the rim.
        var round = Enumerable.Range(0, Corners + 1)
            .Select(i => (SwipeSeconds * i / Corners, centre + Geometry.Heading(170 - 360f * i / Corners) * radius * 0.92f));
        // The circle is closed at 0.45 s, when CuttingDone is called. The remaining 0.65 s carry
        // the knife off stage, and TweezerIn waits for the end so that the tools do not cross. The
        // picture is left at a scale of 0.9, from which the pluck goes on.
        return new Clip(SungRemovalController_FrontHandASMR.CutClips[pass], ClipSeconds)
            .Slide(sung.knife, [.. round, (ClipSeconds, new Vector2(-OffStage, 1))])
            .Scale(layer.Child(0), (0, 1), (SwipeSeconds, 0.9f))
            .Turn(layer.Child(0), (0, 0), (SwipeSeconds, -14))
            .Event(SwipeSeconds, sung.CuttingDone)
            .AtEnd(sung.TweezerIn);
    }

    private static Clip Pluck(SungRemovalController_FrontHandASMR sung, SceneObject layer, int pass)
    {
        var grip = sung.Owner.ToLocal(layer.Position) + new Vector2(0.35f, -0.2f);
        // The tweezer and the picture are moved by this same offset between 0.05 s and 0.45 s, so
        // the layer seems held in the jaws. Changing it for one alone would pull them apart.
        var pull = new Vector2(0.6f, 0.15f);
        // PluckerManual is called as the tweezer reaches its grip and PluckerAuto when the pull is
        // done. After that the picture has no keys of its own, while the tweezer goes on to the
        // edge. The stretch starts at 0.9, where the cut left it. The last step puts the open tip
        // back, since the jaws were closed in this clip and the next pluck has to start open.
        return new Clip(SungRemovalController_FrontHandASMR.PluckClips[pass], ClipSeconds)
            .Jaws(sung.Tweezer, close: true, 0.04f)
            .Slide(sung.Tweezer, (0.05f, grip), (SwipeSeconds, grip + pull), (ClipSeconds, new Vector2(OffStage, 1)))
            .Slide(layer.Child(0), (0.05f, Vector2.Zero), (SwipeSeconds, pull))
            .Stretch(layer.Child(0), (0.05f, 0.9f, 0.9f), (SwipeSeconds * 0.8f, 1.05f, 0.78f), (SwipeSeconds, 0.9f, 0.85f))
            .Event(0.05f, sung.PluckerManual)
            .Event(SwipeSeconds, sung.PluckerAuto)
            .AtEnd(sung.PluckerDone)
            .AtEnd(() => sung.Tweezer.Tip.Sprite = HandArt.CommonTools["tweezer-open"].ByTip());
    }
}
