/*
 * Builds the makeover scene in the order its parts need each other: camera and managers, the
 * canvas with its top bar and finish panel, the captures and reward cards, and then the
 * ActivityControllerGirlAsmr that is handed them. Each level is added to the scene, and the
 * results become the runner's activitiesList. Effects are passed as functions, so that each call
 * makes a new object. The finish panel's buttons are wired once the runner exists.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Makeover.Levels;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Captures;
using CalmClinic.Game.Shell.Decoration;

namespace CalmClinic.Game.Makeover;

/// <summary>Lays out what every makeover level shares: the runner, its services, the top bar and the finish panel.</summary>
public static class MakeoverScene
{
    private const int CoverDepth = 5;
    private const int PanelDepth = 10;

    private static readonly Vector2 FaceArea = new(2, 2.4f);

    public static SceneEntry Entry { get; } = new(14, SceneNames.Makeover, scene => Build(scene, MakeoverLevels.All));

    /// <summary>
    /// The levels come in as an argument, so the same layout serves any list of plans; Entry passes
    /// MakeoverLevels.All.
    /// </summary>
    public static void Build(SceneObject scene, IReadOnlyList<ILevelPlan> levels)
    {
        scene.AddCamera();
        scene.AddVibration();
        var managers = scene.Add("Managers")
            .With(new GameManagerGirlAsmr())
            .With(new AudioManagerGirlAsmr(MakeoverSounds.Records))
            .With(new UiManagerGirlAsmr(scene.AddCanvas("Cover", CoverDepth).AddFade(Palette.Ink).Faded(1).Image));

        var canvas = scene.AddCanvas(depth: PanelDepth);
        // Both handlers look the runner up when pressed, because the bar is made before the
        // runner, which in turn needs the coin plate from the bar.
        var bar = TopBar.Add(
            canvas,
            home: () => ActivityControllerGirlAsmr.Instance.HomeButton(),
            settings: () => ActivityControllerGirlAsmr.Instance.OnSettingButtonClicked());
        var coins = bar.Root.AddCoinPlate(Vector2.Zero);
        var finish = FinishPanel.Add(canvas, rewardRow: true);
        // A camera of its own, so that the two pictures line up wherever the level has moved the main one.
        var captures = new ScreenShotManagerGirlAsmr
        {
            cam = scene.AddCamera(),
            finishPanelImageBefore = finish.Before,
            finishPanelImageAfter = finish.After,
        };
        // ToList makes the cards once, and the runner and UnlockHospitalItem share them. A lazy
        // query would add a fresh set of cards each time it was walked.
        var items = DecorCatalog.All.Select(item => AddReward(finish.Rewards, item)).ToList();
        // The initialiser finishes before Attach is called, so the levels are added and
        // UnlockHospitalItem is attached ahead of the runner itself.
        var runner = managers.Attach(new ActivityControllerGirlAsmr
        {
            activitiesList = [.. levels.Select(level => level.AddTo(scene))],
            endParticles = () => Effect(Particles.Sparkles with { Area = FaceArea }),
            endActivityParticles = [() => Celebration(Particles.Hearts), () => Celebration(Particles.Stars)],
            finishPanel = finish.Root,
            screenShotManager = captures,
            itemsList = items,
            unlockHospitalItem = managers.Attach(new UnlockHospitalItem(items)),
            coinsText = coins,
            sessionCoinsText = finish.Rewards.AddCoinPlate(new(-170, 0)),
        });
        // After the runner, whose before picture then serves for both.
        managers.With(captures);
        finish.Home.OnClick(runner.HomeButton);
        finish.Replay.OnClick(runner.ReplayButtonPressed);
        finish.Next.OnClick(runner.NextButtonPressed);
    }

    /// <summary>
    /// The emitter removes itself when done, so repeated effects don't pile up in the scene.
    /// </summary>
    private static SceneObject Effect(ParticleStyle style) =>
        new SceneObject("Effect").At(0, 0.5f).Scaled(1.8f).On(SortingLayer.Effects).With(new Emitter(style) { DestroysWhenDone = true });

    private static SceneObject Celebration(ParticleStyle style) => new SceneObject("Celebration").Also(party =>
    {
        party.Add(Effect(style));
        party.AddConfetti();
    });

    private static SceneObject AddReward(SceneObject row, DecorItem item)
    {
        // Each card has the same place in the row and starts hidden; two shown together would
        // overlap.
        var card = row.AddCard(320, 104).Named(item.Name).At(125, 0).Hidden();
        card.AddImage(item.Picture, 100, 78).At(-92, 4);
        card.AddText($"New!\n{item.Title}", 28, 180, 84, bold: true).At(55, 4);
        return card;
    }
}
