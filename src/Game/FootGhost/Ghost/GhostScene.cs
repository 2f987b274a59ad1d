/*
 * Builds the scene in one pass, with the film and the makeover as two hidden branches.
 * CheckLevelManager shows one of them on the first frame, and the end of the film shows the
 * makeover, whose enabler then hides the film. Under the makeover, the layout classes build a tool
 * for each module in advance and hand them to GameManager_GhostASMR. GhostMainActivityManager
 * plays one template per module, and the ModuleActivation on that template switches on the
 * matching tool.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.FootGhost.Ghost.Blemishes;
using CalmClinic.Game.FootGhost.Ghost.Eyes;
using CalmClinic.Game.FootGhost.Ghost.Nails;
using CalmClinic.Game.FootGhost.Ghost.Opening;
using CalmClinic.Game.FootGhost.Ghost.Outfit;
using CalmClinic.Game.FootGhost.Ghost.Patient;
using CalmClinic.Game.FootGhost.Ghost.Reveals;
using CalmClinic.Game.FootGhost.Ghost.Strokes;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Overlays;

namespace CalmClinic.Game.FootGhost.Ghost;

/// <summary>Lays out the ghost's scene: the opening film, the patient in her room, the modules and their runner.</summary>
public static class GhostScene
{
    private const float EffectSeconds = 4;
    private const float EffectSize = 1.3f;

    private static readonly Vector2 EffectPlace = new(0, -2.4f);

    /// <summary>
    /// Enum.GetValues returns the modules in ascending value, which here is the order of
    /// declaration, so reordering the enum reorders the makeover.
    /// </summary>
    public static SceneEntry Entry { get; } = new(17, SceneNames.Ghost, scene => Build(scene, Enum.GetValues<ModuleActivation.Modules>()));

    /// <summary>
    /// The modules given here decide which steps are played and in what order. The tools are built
    /// for the full set regardless, so a shorter list leaves the others waiting unused.
    /// </summary>
    public static void Build(SceneObject scene, IEnumerable<ModuleActivation.Modules> modules)
    {
        var camera = scene.AddCamera(background: Palette.Lilac);
        scene.AddAudioManager();
        scene.AddMusic(Music.Playful);
        scene.AddVibration();

        // Stays hidden while the scene is laid out, because its appearance is the signal that puts
        // the film away and marks it as seen.
        var makeover = scene.Add("Makeover").Hidden();
        var film = OpeningFilm.Add(scene, ended: makeover.Show);
        // Must sit on the makeover itself, since it acts when its own owner is enabled.
        makeover.Attach(new GhostActivityEnablerGhostAsmr { cutScene = film });
        scene.Add("Opening Switch").With(new CheckLevelManager { hospitalCutScene = film, ghostActivity = makeover });
        TopBar.Add(scene.AddCanvas("Top Bar Canvas", 1), () => Stage.Load(SceneNames.Reception), SettingPanel.Open);

        var room = makeover.Add(GhostArt.Places["room"]).On(SortingLayer.Background);
        // The figure and the hand come first, because the tool layouts below attach to their
        // parts.
        var ghost = new GhostFigure(makeover);
        var hand = new GhostHand(makeover, ghost.Arms[1]);
        // The layout calls in this initialiser run before Attach receives the manager, so a layout
        // may not use GameManager_GhostASMR.Instance while it builds. Tools that need it ask on
        // their first frame instead.
        makeover.Attach(new GameManager_GhostASMR
        {
            mainCamera = camera,
            Face = ghost.Face,
            pimples = ghost.Pimples,
            worms = ghost.Worms,
            cutterController = NailLayout.Add(makeover, hand),
            trimmerActivationControllerGhostAsmr = StrokeToolLayout.AddTrimmer(makeover, hand),
            eyedropsControllerGhostAsmr = EyeDropLayout.Add(makeover, ghost),
            pimplesModule = BlemishLayout.AddNeedle(makeover, ghost),
            wormRemoval = BlemishLayout.AddWormTweezer(makeover, ghost),
            faceMaskModule = StrokeToolLayout.AddBrush(makeover, ghost, ghost.ClayMask, GhostArt.Props),
            blackEyeModule = StrokeToolLayout.AddTissue(makeover, ghost),
            faceWhitenerModule = StrokeToolLayout.AddBrush(makeover, ghost, ghost.Whitener, GhostArt.PearlProps),
            faceMaskRemovalModule = RevealLayout.AddSponge(makeover, ghost, whitener: false),
            faceWhitenerRemovalModule = RevealLayout.AddSponge(makeover, ghost, whitener: true),
            lipstickModule = RevealLayout.AddLipstick(makeover, ghost),
            eyebrowModule = RevealLayout.AddPencil(makeover, ghost),
            wigShirtModule = OutfitLayout.Add(makeover, ghost),
        });
        // All the modules form one group of activities. Each is given as a factory, so its
        // template is made when the runner calls for it and not while the scene is being laid out.
        // Both effects are factories too, because they are spawned afresh at the end of each
        // module.
        makeover.Attach(new GhostMainActivityManager
        {
            ActivitiesList = [new Activities([.. modules.Select(module => new Activity(() => Template(module)))], [room, ghost.Root])],
            endParticles = EndEffect,
            goldCoinsParticles = () => Effect(Particles.Coins, RewardSounds.Coins),
        });
    }

    /// <summary>
    /// The template carries no tool of its own. It names the module, and the lookup happens in
    /// ModuleActivation.
    /// </summary>
    private static SceneObject Template(ModuleActivation.Modules module) =>
        new SceneObject($"{module}").With(new ModuleActivation { modules = module }).Also(activity => Remarks.Add(activity, module));

    private static SceneObject EndEffect() =>
        Effect(Particles.Stars, RewardSounds.StepDone).With(new MoodCue(Mood.Giggle));

    /// <summary>Bursts below her face. It is on a canvas, so the next module's camera move does not blow it up.</summary>
    private static SceneObject Effect(ParticleStyle style, SoundClip sound) => new SceneObject("End Effect").Also(effect =>
    {
        // The effect is a root object of its own and destroys itself after 4 seconds, so it can
        // outlast the module that ended and overlap the start of the next.
        effect.AddCanvas().AddUnitSpace().AddEffect(style, EffectPlace).Scaled(EffectSize);
        effect.AddSpeaker(sound, playsWhenShown: true, volume: 0.7f);
        effect.DestroyAfter(EffectSeconds);
    });
}
