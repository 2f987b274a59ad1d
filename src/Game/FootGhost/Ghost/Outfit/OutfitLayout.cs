/*
 * Builds the dressing module and its closing picture. The wig and shirt buttons are made hidden,
 * with their sound, sparkles and reaction, and WigShirtModule later adds the actual change of
 * clothes and shows them. AddBall prepares the finale, which WigShirtModule shows and starts once
 * both garments are on. When the ball has faded in, it calls back to WigShirtModule.ExitScene to
 * end the activity.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Ghost.Patient;

namespace CalmClinic.Game.FootGhost.Ghost.Outfit;

/// <summary>The two dressing buttons, and the ball that fades in round the ghost when she is ready for it.</summary>
public static class OutfitLayout
{
    private const float FadeSeconds = 2;
    private const float DancerSize = 0.76f;
    private const float ButtonY = -510;

    public static SceneObject Add(SceneObject parent, GhostFigure ghost) => parent.AddModule("Outfit Module", module =>
    {
        module.Clears("old shirt", ghost.OldShirt).Treats(new InSight("wig and new shirt", [ghost.Wig, ghost.NewShirt]));
        var canvas = module.AddCanvas();
        module.Attach(new WigShirtModule
        {
            hairsWig = ghost.Wig,
            oldShirt = ghost.OldShirt,
            newShirt = ghost.NewShirt,
            oldLips = ghost.PaintedLips,
            newLips = ghost.Grin,
            fadeImage = AddBall(module, ghost),
            wigButton = AddChoice(canvas, "Wig", ghost.Wig).At(-230, ButtonY),
            shirtButton = AddChoice(canvas, "Shirt", ghost.NewShirt).At(230, ButtonY),
        });
    });

    /// <summary>
    /// The button shows the garment's own sprite. The burst reads the garment's bounds at the
    /// moment of the click, so it lands wherever the garment is by then.
    /// </summary>
    private static SceneObject AddChoice(SceneObject canvas, string name, SceneObject garment) =>
        canvas.AddCardButton(garment.Sprite, 200, 190).Named(name).Hidden().Pulsing().OnClick(() =>
        {
            RewardSounds.Magic.Play();
            Particles.Sparkles.BurstAt(garment.Visual.Bounds.Centre, scale: 2.2f);
            GhostFace.Patient.React(Mood.Wow, Voices.Wow);
        });

    /// <summary>
    /// The ball starts both hidden and at zero opacity, so it takes two steps to bring in: showing
    /// it, then restarting the FadeIn place. That place fades it to full over 2 seconds and only
    /// then ends the activity, so the reward is paid after the picture is complete.
    /// </summary>
    private static SceneObject AddBall(SceneObject module, GhostFigure ghost)
    {
        var ball = module.Add(GhostArt.Places["ball"]).On(SortingLayer.Background, 1).Faded(0).Hidden()
            .Place(WigShirtModule.FadeIn, it => it.FadeTo(1, FadeSeconds, Ease.Linear).Then(WigShirtModule.ExitScene))
            .With(new MoodCue(Mood.Giggle, lasting: true));
        // She shrinks from 1 to 0.76 in 0.8 seconds, then dances in a 1.6-second loop with one
        // sway and two hops. Both dance tracks end on their starting values, so the loop is
        // seamless.
        ball.Animated(
            new Clip("Step Back", 0.8f).Scale(ghost.Root, (0, 1), (0.8f, DancerSize)).FollowedBy("Dance"),
            new Clip("Dance", 1.6f).Looping()
                .Turn(ghost.Root, (0, 0), (0.4f, 8), (1.2f, -8), (1.6f, 0))
                .SlideY(ghost.Root, (0, 0), (0.4f, 0.4f), (0.8f, 0), (1.2f, 0.4f), (1.6f, 0)));
        ball.AddSpeaker(RewardSounds.Fanfare, playsWhenShown: true);
        ball.AddConfetti();

        var canvas = ball.AddCanvas();
        canvas.AddHeading("Boo-tiful!", 84, Tone.Coral).At(0, -480).Popping(0.4f);
        var reward = canvas.AddCoinPlate(new(0, -575));
        // Taken from the runner's constant, so the plate shows the sum that is really added.
        reward.Text = $"+{GhostMainActivityManager._coins}";
        reward.Owner.Parent!.Popping(FadeSeconds);
        return ball;
    }
}
