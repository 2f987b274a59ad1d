namespace CalmClinic.Game.Common.Ui;

/// <summary>A hidden dialog that offers something for a video. The scene binds the buttons "Watch" and "Close".</summary>
public sealed record RewardOffer(SceneObject Root, Image Picture, SceneObject Watch, SceneObject Close)
{
    public static RewardOffer Add(SceneObject canvas, string title, string text, Sprite? picture = null)
    {
        var dialog = Dialog.Add(canvas, "Reward Offer", title, 600, 640);
        var well = dialog.Frame.AddImage(Kit.Art["well"], 300, 240).At(0, 116);
        var image = well.AddImage(picture ?? Kit.Art["gift"], 220, 180).Pulsing().Image;
        dialog.Frame.AddText(text, 32, 500, 110, bold: true).At(0, -72);
        var watch = dialog.Frame.AddButton("Watch", Tone.Teal, Icon.Video, 320, 108).At(0, -208);
        return new RewardOffer(dialog.Root, image, watch, dialog.AddClose());
    }

    /// <summary>Adds the hidden notice that there is nothing to watch. It lets presses through.</summary>
    public static SceneObject AddNoVideoNotice(SceneObject canvas)
    {
        var notice = canvas.AddCard(600, 140).Named("No Video").Hidden().Popping();
        notice.AddImage(Kit.Art["badge-video"]).At(-234, 4);
        notice.AddText("No video is ready just now.\nPlease try again soon.", 30, 450, 100, bold: true).At(40, 4);
        return notice;
    }
}
