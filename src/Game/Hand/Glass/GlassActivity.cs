/*
 * Builds the glass treatment: tray, tweezer, controller, and a plucking clip for each splinter.
 * The controller is made before the clips, because Pluck finds the tweezer through it and ties its
 * methods to moments of the clip. Pluck also gives the splinter a record with the same clip name
 * and grip position, so the two agree. The cream tube comes last and shares the tray and its hint.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Cream;
using CalmClinic.Game.Hand.Views;

namespace CalmClinic.Game.Hand.Glass;

/// <summary>Lays out the glass activity: a tweezer with a pose and a clip for each splinter, then cream and tissue.</summary>
public static class GlassActivity
{
    /// <summary>Takes most of the lean off the tweezer, which enters close to the right edge.</summary>
    private const float Upright = -20;

    /// <summary>
    /// Moments of each plucking clip in seconds: the tweezer has hold at Gripped, the jiggle is
    /// over at Loose, and the clip ends at Out.
    /// </summary>
    private const float Gripped = 0.12f;
    private const float Loose = 0.85f;
    private const float Out = 1.25f;

    public static SceneObject Build()
    {
        var root = new SceneObject("Glass treatment");
        var hand = GameManager_HandASMR.Instance.Front;
        // The number of slots follows the hand's list of splinters.
        var tray = root.AddArrivingTray().WithSlots(hand.GlassWounds.Count, new(0, -0.25f));
        var entry = GlassPluckingController_FrontHand.Entry;
        var tweezer = root.AddRig(new(2.35f, -0.4f), entry).AddTweezer().At(entry.WithX(ToolLayout.OffStage)).Turned(Upright);
        tray.AddToolIcon(HandArt.CommonTools["tweezer-open"], tweezer, hand.Droplets).Show();

        var trayHint = root.AddTapHint(tray.TrayCentre).Hidden();
        // The drag hint points at the third splinter, so the hand needs at least three.
        var controller = tweezer.Treats(new Gone("glass splinters", [.. hand.GlassWounds])).Attach(new GlassPluckingController_FrontHand
        {
            Tray = tray,
            glassWoundsSpriteMasks = [hand.Droplets],
            SelectionIndication = trayHint,
            tweezerDragIndication = root.AddDragHint(tweezer, hand.GlassWounds[2]).Hidden(),
            SwipeIndication = root.AddRubHint(new(0.2f, -3.3f), new(1.1f, 0)).Hidden(),
            tweezerDragTrayIndication = root.AddDragHint(tweezer, tray).Hidden(),
            WormPlaceSound = ToolSounds.TrayClink,
            Tweezerparticles = tweezer.AddGlints(),
        });
        tweezer.AnimatedOnCue(
        [
            new Clip("Tweezer_Open_Animation", 0.1f).Jaws(tweezer, close: false, 0),
            .. hand.GlassWounds.Select((splinter, index) => Pluck(controller, splinter, index)),
        ]);
        CreamActivities.AddFrontTube(root, tray, CreamActivities.Layer("glass"), FrontCream.Glass, trayHint);
        return root;
    }

    /// <summary>Gives the splinter its record, and returns its clip: grip, jiggle, and pull along the splinter.</summary>
    private static Clip Pluck(GlassPluckingController_FrontHand glass, SceneObject splinter, int index)
    {
        // The clip moves the tweezer within its parent, so the splinter's centre is converted to
        // that space. The tweezer must have a parent by now.
        var grip = glass.Owner.Parent!.ToLocal(splinter.Collider.Centre);
        // The pull follows the splinter, at its angle plus 90 degrees, while the jiggle shifts
        // 0.07 along x whatever the angle.
        var (along, across) = (Geometry.Heading(splinter.Angle + 90), new Vector2(0.07f, 0));
        // The tweezer takes on half the splinter's angle: one at 40 degrees gives 10 + 20 = 30.
        var info = splinter.Attach(new GlassInfo_GlassWoundRepairing
        {
            animationName = $"GlassPluck{index}",
            woundAnim = FrontHandView.WoundClip(index),
            tweezerPos = grip,
            tweezerRot = 10 + splinter.Angle / 2,
        });
        // Seven keys split the 0.73 seconds from Gripped to Loose into eight equal steps. The
        // first falls at about 0.21 with x lowered by 0.07, the second at about 0.30 with x
        // raised, and so on in turn. Steps 0 and 8 are left out because the clip has its own keys
        // there, at the grip itself.
        var jiggle = Enumerable.Range(1, 7).Select(i => (float.Lerp(Gripped, Loose, i / 8f), grip + (i % 2 == 0 ? across : -across)));
        // The slide's keys must stay in order of time. GlassCollect runs as the jiggle starts,
        // GlassAuto as the pull starts, and DragActive when the pull is done.
        return new Clip(info.animationName, Out)
            .Jaws(glass.Owner, close: true, Gripped / 2)
            .Slide(glass.Owner, [(Gripped, grip), .. jiggle, (Loose, grip), (Out, grip + along)])
            .Event(Gripped, glass.GlassCollect)
            .Event(Loose, glass.GlassAuto)
            .AtEnd(glass.DragActive);
    }
}
