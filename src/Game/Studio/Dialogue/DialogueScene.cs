/*
 * Builds the lounge with the guest, the stylist, their speech bubbles and a tap area, and hands
 * them to a DialogHandler, which runs the conversation. The characters and bubbles are placed out
 * at the sides, and the handler slides them in. Its script picks the lines by index, so the two
 * arrays here and that script have to change together.
 */
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Studio.Looks;

namespace CalmClinic.Game.Studio.Dialogue;

/// <summary>Lays out the conversation between the salon's guest and her stylist.</summary>
public static class DialogueScene
{
    private static readonly string[] GuestLines =
    [
        "Hello! I have been invited to the Starlight Ball tonight.",
        "Thank you! But I have been on my feet all week, and it shows.",
        "That sounds lovely. Could we paint my nails as well?",
        "And I would love sparkling eyes, with lips to match.",
        "I can hardly wait. Let's begin!",
    ];

    private static readonly string[] StylistLines =
    [
        "How exciting! You have come to just the right place.",
        "Then we'll start with a calm hour in the spa.",
        "Of course. Then we'll find your dress and take a photo!",
    ];

    public static void Build(SceneObject scene)
    {
        var studio = StudioLayout.Begin(scene, "lounge");
        var canvas = studio.Canvas;
        var guest = canvas.Add("Guest").At(-700, -130);
        guest.AddUnitSpace().AddFigure(hair: 0, "dress-1", shoes: 3).At(0, 0.1f).Scaled(0.9f);
        var stylist = canvas.Add("Stylist").At(700, -130);
        stylist.AddUnitSpace().AddFigure(hair: 2, "uniform", shoes: 1, tone: 2).At(-0.4f, 0.1f).Scaled(-0.9f, 0.9f);

        var screen = canvas.AddArea("Screen Button").OnClick();
        // Stays off until the handler has typed the first line, so a tap cannot get ahead of the
        // opening slides.
        screen.Button.Interactable = false;
        // The handler needs the button, so the click is bound only once the handler exists. Each
        // bubble starts where the other one leaves: box1 at -1000, which is Box2AwayX, and box2 at
        // 1140, which is Box1AwayX.
        screen.OnClick(scene.Add("Dialogue").Attach(new DialogHandler
        {
            char1 = guest,
            char2 = stylist,
            box1 = canvas.AddSpeechBubble("", new(-1000, 425), 640, 180, tailX: -170),
            box2 = canvas.AddSpeechBubble("", new(1140, 425), 640, 180, tailX: 170),
            dialogs_1 = GuestLines,
            dialogs_2 = StylistLines,
            screenBtn = screen.Button,
        }).ScreenClicked);

        canvas.AddHeading("Tap to continue", 30, Tone.Lilac).At(0, -600).Pulsing();
        studio.AddTopBar();
    }
}
