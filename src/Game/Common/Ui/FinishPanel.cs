namespace CalmClinic.Game.Common.Ui;

/// <summary>
/// The end of a level: stars, the before and after pictures, and the buttons "Home", "Replay" and "Next", which the scene binds
/// with <c>OnClick</c> or hides. It starts hidden.
/// </summary>
public sealed record FinishPanel(SceneObject Root, Image Before, Image After, SceneObject Home, SceneObject Replay, SceneObject Next)
{
    private const float PhotoWidth = 258;
    private const float PhotoHeight = 420;
    private const float RewardRowHeight = 110;

    /// <summary>The middle of the row under the pictures, for coins and a prize; it has room only if that was asked for.</summary>
    public required SceneObject Rewards { get; init; }

    public static FinishPanel Add(SceneObject canvas, string title = "Well done!", bool rewardRow = false)
    {
        var (root, frame) = Dialog.Add(canvas, "Finish Panel", title, 672, 800 + (rewardRow ? RewardRowHeight : 0));
        frame.At(0, -60);
        var stars = frame.Add("Stars").Anchored(Anchor.Top, 0, 118);
        AddStars(stars);
        root.AddImage(Kit.Art["rays"], 620, 620).At(frame.LocalPosition + stars.LocalPosition)
            .WhenShown(rays => rays.TurnBy(-360, 30, Ease.Linear).Loop().Spared()).SiblingIndex = 0;

        var before = AddPhoto(frame, "Before", Tone.Lilac, side: -1);
        var after = AddPhoto(frame, "After", Tone.Teal, side: 1);
        frame.AddImage(Kit.Art["heart"]).Anchored(Anchor.Top, 278, -104).Turned(-16).Pulsing(1.18f, 0.5f);

        var row = frame.Add("Buttons").Anchored(Anchor.Bottom, 0, 108);
        var home = row.AddRoundButton(Icon.Home, Tone.Coral, 108).At(-240, 0);
        var replay = row.AddRoundButton(Icon.Replay, Tone.Sky, 108).At(240, 0);
        var next = row.AddButton("Next", Tone.Teal, Icon.Play, 300, 112).Pulsing(1.05f);
        return new FinishPanel(root, before, after, home, replay, next) { Rewards = frame.Add("Rewards").Anchored(Anchor.Bottom, 0, 232) };
    }

    private static void AddStars(SceneObject holder)
    {
        for (var i = -1; i <= 1; i++)
        {
            var size = i == 0 ? 150 : 116;
            holder.AddImage(Kit.Art["star"], size, size).At(i * 142, i == 0 ? 24 : -6).Turned(i * -14).Popping(0.55f + i * 0.2f);
        }
    }

    private static Image AddPhoto(SceneObject frame, string caption, Tone tone, int side)
    {
        var mount = frame.AddImage(Kit.Art["photo-frame"], PhotoWidth + 28, PhotoHeight + 100).Named(caption)
            .Anchored(Anchor.Top, side * 153, -342).Popping(0.25f + side * 0.1f);
        var window = mount.AddRect(Palette.Mint, PhotoWidth, PhotoHeight).At(0, 36);
        window.Widget.ClipsChildren = true;
        mount.AddLabel(caption, 38, Kit.Rim(tone), PhotoWidth, bold: true).Anchored(Anchor.Bottom, 0, 48);

        // The picture has the screen's proportions, and the window trims its top and bottom.
        return window.AddImage(null, PhotoWidth, PhotoWidth * Screen.Height / Screen.Width).Named("Photo").Image;
    }
}
