/*
 * Builds the hub's scrolling list from MakeoverLevels.All. Add makes the list, AddCard makes a
 * card for each level in order, and the returned buttons go to ScrollReactAnimation, which holds
 * them back while it scrolls. A level's position becomes its number, which decides its place, its
 * backdrop and what its LevelSelection opens.
 */
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Makeover.Levels;
using CalmClinic.Game.Makeover.Runner;

namespace CalmClinic.Game.Makeover.LevelList;

/// <summary>Lays out the hub's list of makeover levels: a card with a poster for each.</summary>
public static class LevelListLayout
{
    /// <summary>
    /// Shared with the scroll animation, so that an offset of Pitch times a level's number lands on
    /// that level's card.
    /// </summary>
    private const float Pitch = ScrollReactAnimation._thresholdValue;

    private static readonly Vector2 CardSize = new(620, 470);
    private static readonly Vector2 PosterSize = new(572, 336);
    private static readonly Colour[] Backdrops = [Palette.Lilac, Palette.Mint, Palette.Sky];

    public static void Add(SceneObject window)
    {
        var (levels, size) = (MakeoverLevels.All, window.Widget.Size);
        var list = window.AddScrollList("Levels List", size.X, size.Y, Pitch * levels.Count + 20);
        window.With(new ScrollReactAnimation(list, [.. levels.Select((level, number) => AddCard(list.Content, level, number))]));
    }

    private static Button AddCard(SceneObject content, ILevelPlan level, int number)
    {
        // Cards hang down from the top, each centred in its slot of 500: number 0 at -250, number
        // 1 at -750.
        var card = content.AddCard(CardSize.X, CardSize.Y).Named($"Makeover {number}").At(0, -Pitch * (number + 0.5f)).OnClick();
        var poster = card.AddRect(Backdrops[number % Backdrops.Length], PosterSize.X, PosterSize.Y, corner: 18).At(0, 46);
        poster.Widget.ClipsChildren = true;
        level.levelIcon(poster.AddUnitSpace());
        card.AddText(level.activityName, 34, 300, bold: true).At(30, -170);
        card.AddIcon(Icon.Play, Tone.Cream).At(250, -170);

        // Left empty, since LevelSelection writes the level's number on its first frame.
        var heading = card.AddLabel("", 40, Kit.Rim(Tone.Lilac), 170, bold: true).At(-205, -170);
        var cover = card.AddRect(Palette.Ink with { A = 0.4f }, CardSize.X - 2, CardSize.Y - 4, corner: 26).Named("Lock").OnClick();
        cover.AddImage(Kit.Art["lock"], 110, 134).At(0, 46);
        card.With(new LevelSelection
        {
            internalActivityNumber = number,
            buttonLock = cover,
            levelText = heading.Label,
            isUnlocked = number == 0,
        });
        card.Button.Dims = false;
        return card.Button;
    }
}
