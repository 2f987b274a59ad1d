/*
 * Builds the cutter on a bench of its own and the nails on the ghost's hand, then joins them in
 * one NailCutterController_GhostASMR. The controller is left disabled until its module begins.
 * AddNail gives each long nail its hidden replacement, its tap hint and the poses the cutter takes
 * on it, so the controller only has to apply them.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Ghost.Patient;

namespace CalmClinic.Game.FootGhost.Ghost.Nails;

/// <summary>The five long nails and their cutter.</summary>
public static class NailLayout
{
    private const float CutHeight = 0.55f;

    private static readonly Vector2 Waiting = new(3.4f, -0.5f);

    /// <summary>
    /// One piece flies from each cut. Its lifetime range has equal ends, so it lasts 1.1 seconds
    /// every time.
    /// </summary>
    private static ParticleStyle Clipping => new(GhostArt.Hand["clipping"])
    {
        Burst = 1,
        Life = (1.1f, 1.1f),
        Speed = (6, 7),
        Spread = 70,
        Gravity = 20,
        Spin = (400, 700),
    };

    public static NailCutterController_GhostASMR Add(SceneObject parent, GhostHand hand)
    {
        var bench = parent.AddRig(Waiting, NailCutterController_GhostASMR.Rest);
        // Starts off to the side at the height of Rest, so the controller's opening glide runs
        // level.
        var cutter = bench.AddTool("Cutter", FootArt.Tools["nail-cutter"], tilt: 180)
            .At(FootMoves.OffX, NailCutterController_GhostASMR.Rest.Y);
        // The last key repeats the first, at 0 and 0.4 seconds, so the loop has no jump.
        cutter.Animated(new Clip("Snip", 0.4f).Looping().Stretch(cutter.Picture, (0, 1, 1), (0.2f, 1.08f, 0.94f), (0.4f, 1, 1)));
        // The list has to be built here and now. It is walked several times below, and a lazy
        // query would run AddNail again on each walk and put duplicate nails on the hand. The hint
        // below uses the fourth nail, so at least four sprites are needed.
        var nails = GhostArt.Hand.All("long-nail-").Select(sprite => AddNail(hand.Root, sprite, bench)).ToList();
        var controller = cutter.Attach(new NailCutterController_GhostASMR
        {
            Enabled = false,
            nailFirstLayer = nails,
            nailCutterSound = cutter.AddSpeaker(ToolSounds.PickUp),
            nailCuttingDone = cutter.AddSpeaker(ToolSounds.NailClip),
            healingParticles = () => new SceneObject("Healing").Also(healing => healing.AddEffect(Particles.Sparkles)),
            cutterIndication = parent.AddCarryHint(cutter, nails[3].Owner.Collider.Centre),
        });
        // These end conditions mirror what EndCutter does to each nail: it hides the long one and
        // shows the short one.
        bench.TreatsOnceOn(
            controller,
            new Gone("long nails", [.. nails.Select(nail => nail.Owner)]),
            new InSight("short nails", [.. nails.Select(nail => nail.NailAppear)]));
        return controller;
    }

    private static Nail_Information_Ghost_ASMR AddNail(SceneObject hand, Sprite sprite, SceneObject bench)
    {
        var nail = hand.Add(sprite).Tagged(NailCutterController_GhostASMR.NailTag).WithBox(0.95f, 1.9f, new(0, 0.6f), enabled: false);
        // The cutter is a child of the bench and the nails belong to the hand, so both positions
        // go through world space into the bench's own. The cutter parks 0.55 along the nail from
        // its origin, and the cut moves it to the origin itself. They are worked out once, here,
        // and do not follow later moves.
        return nail.Attach(new Nail_Information_Ghost_ASMR
        {
            CutterPosition = bench.ToLocal(nail.ToWorld(new(0, CutHeight))),
            CutterRotation = nail.Angle,
            CutterPostionEnd = bench.ToLocal(nail.Position),
            NailDropping = hand.Add(GhostArt.Hand["clipping"]).At(nail.LocalPosition).Hidden(),
            NailAppear = hand.Add(GhostArt.Hand["short-nail"]).At(nail.LocalPosition).Turned(nail.Angle).Hidden(),
            Indication = nail.AddTapHint(new(0, 0.3f)).Hidden(),
            nailsParticles = FlyingClipping,
        });
    }

    private static SceneObject FlyingClipping() => new SceneObject("Clipping").Also(holder => holder.AddEffect(Clipping, new(0, 0.9f)));
}
