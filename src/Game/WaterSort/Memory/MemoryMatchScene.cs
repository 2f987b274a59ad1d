/*
 * Assembles the memory match scene: camera, music, backdrop, top bar, hidden finale, table and two
 * onlookers. The table carries the SceneController, which gets one ready card and the Card
 * factory, and deals the rest itself on its first frame. The onlookers' clips wait until the
 * controller cues them after each try.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Overlays;

namespace CalmClinic.Game.WaterSort.Memory;

/// <summary>Lays out the memory match: the cards' corner, the score, and a bunny and a bear who watch the play.</summary>
public static class MemoryMatchScene
{
    private const float CameraSize = 8.3f;
    private const float GroundY = -8.1f;
    private const float FigureScale = 0.88f;
    private const float ReactionSeconds = 1;

    /// <summary>
    /// With 4 columns 2 apart, the columns stand at x -3, -1, 1 and 3, centred on the table. The 5
    /// rows, 2.5 apart, run from y 5.32 down to -4.68.
    /// </summary>
    private static readonly Vector2 FirstCard = new(-3, 5.32f);

    public static SceneEntry Entry { get; } = new(24, SceneNames.MemoryMatch, Build);

    private static Art Pictures => Art.Load("water/memory");

    private static void Build(SceneObject scene)
    {
        scene.AddCamera(CameraSize);
        scene.AddVibration();
        scene.AddMusic(Music.Playful);
        scene.Add(Pictures["playroom"]).At(0, 0).Scaled(CameraSize / Camera.StandardSize).On(SortingLayer.Background);

        var bar = TopBar.Add(scene.AddCanvas(), () => Stage.Load(SceneNames.Reception), SettingPanel.Open, "Score: 0");
        // The finale stays hidden because showing it is what starts its fanfare; the controller
        // does that once all pairs are open.
        var finale = scene.AddConfetti().Hidden();
        finale.AddSpeaker(RewardSounds.Fanfare, playsWhenShown: true);

        var table = scene.Add("Table");
        // The list is a lambda read on demand, since the controller deals the other cards only
        // later. It takes each child of the table for a card.
        table.Treats(new Gone("cards face down", () => [.. table.Children.Select(card => card.Get<MemoryCard>().cardBack)]));
        table.Attach(new SceneController
        {
            originalCard = table.Add(Card()).At(FirstCard).Get<MemoryCard>(),
            CardTemplate = Card,
            images = Pictures.All("face-"),
            scoreLabel = bar.Caption,
            TaskParticles = finale,
            soundSource = table.AddSpeaker(),
            cardMatchSound = RewardSounds.StepDone,
            cardMismatchSound = UiSounds.Denied,
            Happy = AddHappy(scene),
            Sad = AddSad(scene),
        });
    }

    /// <summary>
    /// Each call builds a new card, which is why the method itself is passed as CardTemplate. Face
    /// 0 only gives the card its first sprite; SetCard replaces it when the cards are dealt.
    /// </summary>
    private static SceneObject Card()
    {
        var card = Pictures["face-0"].ToObject("Card").WithBox();
        return card.With(new MemoryCard
        {
            cardBack = card.Add(Pictures["back"]).At(0, 0),
            soundSource = card.AddSpeaker(),
            cardFlipSound = UiSounds.CardFlip,
        });
    }

    private static SceneObject AddHappy(SceneObject scene)
    {
        var bunny = AddFigure(scene, "bunny", "glad", -2.2f);
        // The keys are in seconds: the bunny is highest at 0.28 s, lands at 0.46 s squashed to
        // 1.08 wide and 0.92 high, and makes a lower hop at 0.62 s.
        return bunny.AnimatedOnCue(new Clip("Hop", ReactionSeconds)
            .SlideY(bunny, (0, 0), (0.1f, 0), (0.28f, 0.45f), (0.46f, 0), (0.62f, 0.3f), (0.8f, 0))
            .Stretch(bunny, (0, 1, 1), (0.1f, 1.1f, 0.88f), (0.25f, 0.95f, 1.06f), (0.46f, 1.08f, 0.92f), (0.62f, 1, 1)));
    }

    private static SceneObject AddSad(SceneObject scene)
    {
        var bear = AddFigure(scene, "bear", "sad", 2.2f);
        // The last keys return the bear to no turn and normal size, so each reaction ends in the
        // pose it began with.
        return bear.AnimatedOnCue(new Clip("Droop", ReactionSeconds)
            .Turn(bear, (0, 0), (0.2f, 7), (0.45f, -7), (0.7f, 4), (ReactionSeconds, 0))
            .Stretch(bear, (0, 1, 1), (0.2f, 1.04f, 0.93f), (0.7f, 1.04f, 0.93f), (ReactionSeconds, 1, 1)));
    }

    /// <summary>Adds a figure whose child 0 is its face, with the clip of its mood.</summary>
    private static SceneObject AddFigure(SceneObject scene, string name, string mood, float x)
    {
        var calm = Pictures[$"{name}-calm"];
        // The stand holds the place and scale, and the figure sits at zero inside it. The clips
        // can then move the figure from 0 without losing the ground height.
        var figure = scene.Add("Stand").At(x, GroundY).Scaled(FigureScale).Ordered(1).Add(Pictures[name]).At(0, 0);
        var face = figure.Add(calm).At(0, 0);
        // The face shows its mood from the start of the clip and goes back to calm at 1 s. It must
        // stay child 0, where React looks for its animator.
        face.AnimatedOnCue(new Clip(mood, ReactionSeconds).Sprites(face, (0, Pictures[$"{name}-{mood}"]), (ReactionSeconds, calm)));
        return figure;
    }
}
