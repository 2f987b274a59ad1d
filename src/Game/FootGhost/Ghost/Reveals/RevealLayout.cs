/*
 * Builds one module for each tool that works by rubbing. Each method states what the module must
 * clear or bring into sight, lays out the tool, then attaches a controller with its checkpoints,
 * effect, sound and hint. Hints and effects start hidden; the base tool shows the hint once the
 * tool has glided in.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Ghost.Patient;

namespace CalmClinic.Game.FootGhost.Ghost.Reveals;

/// <summary>The sponges, the lipstick and the eyebrow pencil, with their checkpoints.</summary>
public static class RevealLayout
{
    /// <summary>
    /// Each checkpoint must be touched before the tool leaves, so a higher count means more rubbing
    /// and finer steps in the fade.
    /// </summary>
    private const int SpongeChecks = 22;
    private const int LipChecks = 16;
    /// <summary>
    /// For one brow, so the pencil has 12 to touch in all.
    /// </summary>
    private const int BrowChecks = 6;

    public static SceneObject AddSponge(SceneObject parent, GhostFigure ghost, bool whitener) => parent.AddModule("Sponge Module", module =>
    {
        // This layer plays three parts: it is what must be cleared, the shape that the checkpoints
        // are spread over, and the picture that fades.
        var layer = whitener ? ghost.Whitener : ghost.ClayMask;
        module.Clears(whitener ? "whitener" : "clay mask", layer);
        // Must agree with what the controller does under the same flag: it fades in the glow for
        // the whitener, and hides the blemishes for the clay.
        if (whitener)
        {
            module.Treats(new InSight("glow", [ghost.Glow]));
        }
        else
        {
            module.Clears("wrinkles", ghost.Blemishes);
        }

        // Where the sponge waits, in the world. The hint starts from the same point, so it begins
        // at the tool.
        var rest = new Vector2(1.7f, -2.6f);
        var sponge = AddTool(module, FootArt.Tools["sponge"], FaceMaskControllerGhostAsmr.SpongeRest, rest, size: 0.8f)
            .WithReach(1.3f, 1);
        sponge.Attach(new FaceMaskControllerGhostAsmr
        {
            faceWhitener = whitener,
            wrinkles = ghost.Blemishes,
            completionColliders = module.AddCheckpoints(Spread.Over(layer.Sprite!, SpongeChecks), "Finish"),
            faceMask = layer,
            secondaryFaceMask = ghost.Glow,
            spongeParticles = sponge.AddEffect(Particles.FoamStream).Hidden(),
            cleaningSound = sponge.AddLoop(WaterSounds.SoapLoop),
            cleaningIndication = module.AddCarryAndRubHint(rest, layer.Visual.Bounds.Centre, new(1.5f, 0)).Hidden(),
        });
    });

    public static SceneObject AddLipstick(SceneObject parent, GhostFigure ghost) => parent.AddModule("Lipstick Module", module =>
    {
        // The bare lips' position is the centre of both the checkpoints and the hint, so these
        // follow if the mouth is moved.
        var (rest, lips) = (new Vector2(0.6f, -0.45f), ghost.BareLips.Position);
        module.Clears("bare lips", ghost.BareLips).Treats(new InSight("painted lips", [ghost.PaintedLips]));
        var lipstick = AddTool(module, GhostArt.Props["lipstick"], RevealTool.CosmeticRest, rest, size: 0.48f, tilt: 20)
            .WithReach(0.28f, 0.3f);
        lipstick.Attach(new LipstickControllerGhostAsmr
        {
            completionColliders = module.AddCheckpoints(Spread.InEllipse(lips, new(0.7f, 0.28f), LipChecks), "Finish", size: 0.06f),
            damagedLips = ghost.BareLips,
            newLips = ghost.PaintedLips,
            lipstickParticles = lipstick.AddEffect(Particles.TwinkleStream).Scaled(0.35f).Hidden(),
            lipstickSound = lipstick.AddLoop(SkinSounds.CreamLoop),
            lipstickIndication = module.AddCarryAndRubHint(rest, lips, new(0.5f, 0)).Hidden(),
        });
    });

    public static SceneObject AddPencil(SceneObject parent, GhostFigure ghost) => parent.AddModule("Eyebrow Module", module =>
    {
        var rest = new Vector2(1.5f, -0.5f);
        module.Treats(new InSight("eyebrows", [.. ghost.Brows]));
        var pencil = AddTool(module, GhostArt.Props["pencil"], RevealTool.CosmeticRest, rest, size: 0.85f, tilt: 20)
            .WithReach(0.3f, 0.5f);
        // Pairs list the left of the screen first, so index 0 must go to the left brow and its
        // checkpoints alike.
        pencil.Attach(new EyebrowControllerGhostASMR
        {
            leftCompletionColliders = AddBrowChecks(module, ghost.Brows[0], "Left"),
            rightCompletionColliders = AddBrowChecks(module, ghost.Brows[1], "Right"),
            leftEyebrow = ghost.Brows[0],
            rightEyebrow = ghost.Brows[1],
            eyebrowParticles = pencil.AddEffect(Particles.TwinkleStream).Scaled(0.5f).Hidden(),
            eyebrowSound = pencil.AddLoop(ToolSounds.SoftBrushLoop),
            eyebrowIndication = module.AddCarryAndRubHint(rest, ghost.Brows[1].Position, new(0.5f, 0)).Hidden(),
        });
    });

    /// <summary>
    /// The tool starts off to one side at its resting height, so that it glides in level. The local
    /// rest must be the Rest of the controller that is attached, because that is where the glide
    /// ends.
    /// </summary>
    private static SceneObject AddTool(
        SceneObject module, Sprite sprite, Vector2 localRest, Vector2 worldRest, float size, float tilt = 0) =>
        module.AddRig(worldRest, localRest).AddTool(sprite.Name, sprite, tilt, size: size).At(FootMoves.OffX / 2, localRest.Y);

    /// <summary>
    /// The three points are in the brow's own space, so one path serves both sides: the left brow's
    /// mirrored parent flips it on the way to the world. Each brow needs a set of its own, since
    /// the base tool tells patches apart by the parent of the checkpoint touched.
    /// </summary>
    private static SceneObject AddBrowChecks(SceneObject module, SceneObject brow, string tag) =>
        module.AddCheckpoints(Spread.Along(BrowChecks, new(-0.45f, 0), new(0.05f, 0.1f), new(0.55f, -0.1f)).Select(brow.ToWorld), tag);
}
