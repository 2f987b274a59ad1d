/*
 * Builds the two blemish steps of the ghost as modules. The needle module holds two controllers:
 * the needle pricks a pimple and hands it to the squeeze, which calls the needle back. The worm
 * module pairs a tweezer with a tray. Both prepare the ghost's own pimples or worms as targets
 * first, and place their first hint on child 0, so neither group may be empty.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Tweezers;
using CalmClinic.Game.FootGhost.Ghost.Patient;

namespace CalmClinic.Game.FootGhost.Ghost.Blemishes;

/// <summary>The needle and squeeze for the pimples, and the tweezer and tray for the worms.</summary>
public static class BlemishLayout
{
    private const float HalfWorm = 0.4f;

    private static readonly Vector2 Waiting = new(1.9f, -1.2f);
    private static readonly Vector2 TrayShift = new(-0.2f, 0.4f);

    public static SceneObject AddNeedle(SceneObject parent, GhostFigure ghost) => parent.AddModule("Pimple Module", module =>
    {
        foreach (var pimple in ghost.Pimples.Children)
        {
            pimple.Tagged("Pimples").WithCircle(0.24f);
        }

        // The drained sprite is also the squeeze's afterPinchSprite below; change the two
        // together, or the finished look no longer matches what a squeeze leaves.
        module.Treats(new Looks("pimples", [.. ghost.Pimples.Children], GhostArt.Props["pimple-drained"]));
        var holder = module.AddRig(Waiting).Add("Needle Holder").At(FootMoves.OffX, 0).WithBody();
        var needle = holder.AddTool("Needle", FootArt.Tools["needle"], tilt: 20).At(0, 0);
        // The holder carries the body and the controller, and the needle just rides on it at (0,
        // 0), so its own body is switched off.
        needle.Get<Body>().Enabled = false;
        // The picture dips to (0.16, -0.44) at 0.3 seconds and is back at 0.4, when the hit is
        // reported. Only the picture moves; the holder stays where it met the pimple.
        holder.AnimatedOnCue(new Clip(NeedleController_GhostASMR.HitState, 0.5f)
            .Slide(needle.Picture, (0, 0, 0), (0.3f, 0.16f, -0.44f), (0.4f, 0, 0))
            .Event(0.4f, AnimationEventsGhostAsmr.OnNeedleClick));
        // The mark and the squeeze hint are passed as functions, so that a new object is made at
        // each call instead of one being shared between pimples.
        holder.Attach(new NeedleController_GhostASMR
        {
            Needle = needle,
            NeedleMark = () => GhostArt.Props["prick"].ToObject().At(0, 0),
            PimpleTotalCount = ghost.Pimples.ChildCount,
            pimpleHitSound = holder.AddSpeaker(SkinSounds.Prick),
            dragIndication = module.AddCarryHint(needle, ghost.Pimples.Child(0).Position),
            PinchIndication = () => new SceneObject("Squeeze Hint").Also(hint => hint.AddPinchHint(new(-0.3f, 0))),
        });
        // Sits on the module, not on the holder; the needle finds it through its Instance.
        module.Attach(new Pinch_GhostASMR
        {
            pimpleSqueezeSound = module.AddSpeaker(SkinSounds.WetPop),
            pussParticles = Ectoplasm,
            afterPinchSprite = GhostArt.Props["pimple-drained"],
        });
    });

    public static SceneObject AddWormTweezer(SceneObject parent, GhostFigure ghost) => parent.AddModule("Worm Module", module =>
    {
        foreach (var worm in ghost.Worms.Children)
        {
            worm.Tagged("Worms").WithCircle(0.2f).View.Jelly = true;
        }

        // Starts at the height of Rest, so its first glide home is a level move in from the side.
        var tweezer = module.AddRig(Waiting, TweezerMovementGhostAsmr.Rest + TrayTweezer.Jaws).AddTweezer(TrayTweezer.Jaws)
            .At(FootMoves.OffX, TweezerMovementGhostAsmr.Rest.Y)
            .Pinching(AnimationEventsGhostAsmr.WormCollectEvent, AnimationEventsGhostAsmr.WormDropEvent);
        // One slot for each worm, counted from the same children that the tweezer takes as its
        // total.
        var tray = module.AddRig(TrayShift).AddTray(ghost.Worms.ChildCount);
        foreach (var slot in tray.Children)
        {
            // A worm hangs by its head.
            slot.LocalPosition += Vector2.UnitY * HalfWorm;
        }

        tweezer.TreatsAway("worms", ghost.Worms).Attach(new TweezerMovementGhostAsmr
        {
            Tray = tray,
            DragIndication = module.AddCarryHint(tweezer, ghost.Worms.Child(0).Position),
            TrayIndication = module.AddCarryHint(tweezer, FootLayout.TraySpot + TrayShift),
            WormSound = module.AddSpeaker(SkinSounds.Wriggle),
            WormOnTraySound = module.AddSpeaker(ToolSounds.TrayClink),
        });
    });

    private static SceneObject Ectoplasm()
    {
        // The with expression makes a changed copy, so other users of Splash keep its settings.
        var slime = Particles.Splash with { Sprites = [GhostArt.Props["slime"]], Rate = 18, Size = (0.6f, 1.2f) };
        var ooze = new SceneObject("Ectoplasm").On(SortingLayer.Effects).With(new Emitter(slime));
        // The sound loops until it is stopped. Pinch_GhostASMR does that by looking up the emitter
        // and the speaker on this object, so both have to be on it.
        ooze.AddSpeaker(SkinSounds.SqueezeLoop, loop: true, playsWhenShown: true);
        return ooze;
    }
}
