/*
 * Creates the tour's presenters, hands and buttons, then joins them through two components on one
 * host. ReceptionSceneTutorialManager plays the scripted moves and GuidedTour puts them in order.
 * The first presenter belongs to the shade on the main panel and the second to the shop's canvas,
 * since the tour passes from one to the other. Nothing moves until the help button starts it.
 */
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Reception;

namespace CalmClinic.Game.Shell.Decoration;

/// <summary>Lays out the guided tour's two presenters and what they say, and the help button that starts it.</summary>
public static class TourLayout
{
    private static readonly string[] Welcome =
    [
        "Welcome to Calm Clinic!",
        "A cosy room helps our patients relax.",
        "Tap Decor, and let's make it lovely.",
    ];

    /// <summary>
    /// Spoken by position: the first two lines wait for the player to act, and the last four follow
    /// each other on a timer.
    /// </summary>
    private static readonly string[] Lesson =
    [
        "These walls are so bare. Tap the wall!",
        "Pick a wallpaper. The first one is free!",
        "That's all there is to it!",
        "Every makeover earns you coins...",
        "...and a new piece for this room.",
        "Now go back and meet your patient!",
    ];

    public static void Add(SceneObject scene, MainMenuUI menu, Shop shop)
    {
        var help = menu.mainMenuPanel.AddRoundButton(Icon.Help, Tone.Lilac).At(182, TopBar.Y);
        var shade = menu.mainMenuPanel.AddShade("Tutorial Panel").Hidden();
        var guide = shade.AddImage(People.Art["doctor-woman"]).At(560, -206).Mirrored();
        var girl = AddPresenter(guide, shade.AddSpeechBubble("", new(220, 150), 520, 170, 150), Welcome, Voices.Woman);
        // Starts at nothing so that the tour can grow the bubble to full size.
        girl.DialogueBox.Scaled(0);

        // Starts to the right, at x 6, and slides in to the rest position at 2.47 when the shop
        // opens.
        var figure = shop.Canvas.AddUnitSpace().Add("Shop Girl").At(6, -2.56f);
        figure.Add(People.Art["receptionist"]).At(0, -2.7f).Scaled(0.84f).Mirrored();
        var shopGirl = AddPresenter(figure, shop.Canvas.AddSpeechBubble("", new(70, 190), 520, 170, 150), Lesson, Voices.Girl);

        var host = scene.Add("Tour");
        // The first item is the wallpaper, the one that the lesson asks the player to tap.
        var stages = host.Attach(new ReceptionSceneTutorialManager(girl, shopGirl, shop.Items[0], menu)
        {
            tutorialPanel = shade,
            wallHand = shop.Canvas.AddTapHint(new(-110, 440)).Named("Wall Hand").Hidden(),
            backButton = shop.Canvas.AddBackButton().Named("Tour Back").Hidden().Button,
        });
        var tour = host.Attach(new GuidedTour(stages, shopGirl, menu, shop)
        {
            shopHand = shop.Canvas.AddTapHint(ShopLayout.FirstPrice + new Vector2(62, 28)).Named("Shop Hand").Hidden(),
            Farewell = shade.AddSpeechBubble("Tap Play to begin!", new(0, -366), 440, 130).Owner.Parent!.Named("Farewell").Hidden()
                .Popping(),
        });
        // Hiding the button as the tour starts keeps a second click from running another over it.
        help.OnClick(HubSounds.Click, help.Hide, tour.Start);
    }

    /// <summary>
    /// The blank label only lends its bubble, font size and dimensions. Each line becomes a hidden
    /// text with its own speaker, so Presenter.Say makes the voice sound simply by showing the next
    /// one.
    /// </summary>
    private static Presenter AddPresenter(SceneObject figure, Label blank, string[] lines, SoundClip voice)
    {
        var bubble = blank.Owner.Parent!.Hidden();
        var texts = lines
            .Select(line => bubble.AddText(line, blank.FontSize, blank.Size.X, blank.Size.Y, bold: true).At(0, 3).Hidden()).ToList();
        texts.ForEach(text => text.AddSpeaker(voice, playsWhenShown: true, volume: 0.7f));
        return new Presenter(figure, bubble, texts);
    }
}
