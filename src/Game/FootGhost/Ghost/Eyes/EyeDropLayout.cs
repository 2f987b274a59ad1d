/*
 * Sets up the eye drop step: a rig with the dropper, a hidden group of two eye targets, and the
 * controller that joins them to the ghost's eye sprites. The controller is returned disabled, and
 * the step begins when the caller enables it.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Ghost.Patient;

namespace CalmClinic.Game.FootGhost.Ghost.Eyes;

/// <summary>The dropper, on a bench that is placed so that its drops land in the eyes.</summary>
public static class EyeDropLayout
{
    private const float BottleSize = 0.62f;
    /// <summary>She may shut her eyes for joy as the step ends, which hides them for a while.</summary>
    private const float ShutSeconds = 3;

    private static readonly Vector2 Nozzle = new(0.15f, 0.6f);

    public static EyedropsControllerGhostAsmr Add(SceneObject parent, GhostFigure ghost)
    {
        var (left, right) = (ghost.Eyes[0], ghost.Eyes[1]);
        // The spot where a drop ends when the bottle is tipped over the left eye. Turning (-0.229,
        // 2.228) by 160 degrees anticlockwise gives about (-0.55, -2.17), so the landing is near
        // (-1.17, 3.29), and the rig lays that point on the real eye.
        var landing = EyedropsControllerGhostAsmr._leftEyePosition
            + EyedropsControllerGhostAsmr._dropPosition.Rotated(EyedropsControllerGhostAsmr._droppingRotation);
        var dropper = parent.AddRig(left.Owner.Position, landing)
            .AddTool("Dropper", FootArt.Tools["dropper-bottle"], tip: Nozzle, size: BottleSize)
            .At(FootMoves.OffX, EyedropsControllerGhostAsmr._defaultPosition.Y);

        // Hidden until the controller's first frame. The controller compares the tag with "Left"
        // and takes any other target as the right eye, so the tags must keep their spelling.
        var targets = parent.Add("Eye Targets").Hidden();
        targets.Add("Left Eye").At(left.Owner.Position).Tagged("Left").WithCircle(0.35f);
        targets.Add("Right Eye").At(right.Owner.Position).Tagged("Right").WithCircle(0.35f);
        // The drop is turned by -160 degrees to cancel the tilt of the bottle it belongs to, so it
        // falls upright. The Bottle box starts disabled and is switched on while the dropper is
        // over an eye, which keeps taps apart from drags.
        var controller = dropper.Attach(new EyedropsControllerGhostAsmr
        {
            Enabled = false,
            leftEye = left.White,
            rightEye = right.White,
            correctLeftEye = left.Healed,
            correctRightEye = right.Healed,
            leftEyeLid = GhostArt.Body["eye-shut"],
            rightEyeLid = GhostArt.Body["eye-shut"],
            drop = () => GhostArt.Props["drop"].ToObject().At(Nozzle).Turned(-EyedropsControllerGhostAsmr._droppingRotation).Scaled(0.3f),
            dropSound = dropper.AddSpeaker(WaterSounds.Drip),
            tap = dropper.AddTapHint(Nozzle - Vector2.UnitY * 0.8f).Hidden(),
            dragToPoint = parent.AddCarryHint(dropper, left.Owner.Position),
            Targets = targets,
            Bottle = dropper.Attach(new HitBox { Size = new(1.5f, 2.2f), Offset = Nozzle - Vector2.UnitY * 0.7f, Enabled = false }),
        });

        dropper.Parent!.TreatsOnceOn(controller, new Looks("eyes", [left.White.Owner, right.White.Owner], left.Healed) { Settle = ShutSeconds });
        return controller;
    }
}
