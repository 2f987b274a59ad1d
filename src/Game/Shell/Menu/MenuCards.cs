/*
 * Makes the cards that MainMenuScene places, all on the same clickable base from AddMenuCard,
 * which gives them their name and click sound. Treatment and make-up cards carry a
 * Level_Information that reports the press to UiManager_MainMenu, while the salon card loads its
 * scene directly.
 */
using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Shell.Menu;

/// <summary>Lays out the menu's picture buttons.</summary>
internal static class MenuCards
{
    private const float CaptionHeight = 78;
    private const float Margin = 16;

    private static Art Pictures => Art.Load("shell/menu");

    public static SceneObject AddTreatmentCard(this SceneObject parent, int levelIndex)
    {
        // Indices run from 1 to the number of levels; anything else throws here.
        var level = MenuLevel.All[levelIndex - 1];
        var card = parent.AddPictureCard(level.Title, level.Picture, new(184, 168));
        card.OnClick(card.Attach(new Level_Information(level.Kind, level.LevelNo, levelIndex)).OnButtonClicked);
        if (level.Tool is { } tool)
        {
            card.AddImage(Art.Load("common/tools")[tool], 72, 104).At(66, -12).Turned(20);
        }

        // With 4 finished, cards 1 to 4 get the badge and card 5 the ring. Once all are finished
        // no card has the ring. Later cards are not locked, as the click is attached whatever the
        // progress.
        card.AddChosenRing().Hidden(levelIndex != LevelProgress.Finished + 1);
        card.AddImage(Kit.Round(Tone.Coral), 60, 60).Anchored(Anchor.TopLeft, 26, -26)
            .AddHeading($"{levelIndex}", 27, Tone.Coral, 50).At(0, 4);
        if (levelIndex <= LevelProgress.Finished)
        {
            card.AddImage(Kit.Art["badge-done"]).Anchored(Anchor.TopRight, -26, -24);
        }

        return card;
    }

    public static SceneObject AddMakeUpCard(this SceneObject parent, string title, string picture, string scene, SceneName kind)
    {
        var card = parent.AddPictureCard(title, picture, new(246, 225));
        // LevelPlay stores level 0 and index 0 but has no scene for the make-up kinds, so the card
        // loads its own afterwards.
        return card.OnClick(card.Attach(new Level_Information(kind, 0, 0)).OnButtonClicked, () => Stage.Load(scene));
    }

    public static SceneObject AddSalonCard(this SceneObject parent)
    {
        const string Title = "Salon & Spa";
        // Bypasses LevelPlay, so the stored level and index stay as they were.
        var card = parent.AddMenuCard(Title, 578, 200).OnClick(() => Stage.Load(SceneNames.Salon));
        card.AddImage(Pictures["salon"], 178, 162).Anchored(Anchor.Left, 106, 4);
        card.AddText(Title, 42, 340, bold: true).At(96, 30);
        card.AddLabel("Unwind from top to toe", 26, Palette.SoftInk, 340).At(96, -24);
        return card;
    }

    private static SceneObject AddMenuCard(this SceneObject parent, string title, float width, float height) =>
        parent.AddCard(width, height).Named(title).OnClick(AudioManager.Click);

    private static SceneObject AddPictureCard(this SceneObject parent, string title, string picture, Vector2 size)
    {
        // A treatment picture of 184 by 168 makes a card of 216 by 262, which fits the menu's
        // pitch of 230 by 280. A larger picture needs a larger pitch.
        var card = parent.AddMenuCard(title, size.X + 2 * Margin, size.Y + CaptionHeight + Margin);
        card.AddImage(Pictures[picture], size.X, size.Y).Anchored(Anchor.Top, 0, -Margin - size.Y / 2);
        card.AddText(title, 27, size.X + Margin, bold: true).Anchored(Anchor.Bottom, 0, 46);
        return card;
    }
}
