using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Ui;

namespace CalmClinic.Game.Studio.Looks;

/// <summary>Item buttons whose picture is named after the item's number.</summary>
public static class Thumbnails
{
    public static int IndexOf(SceneObject thumbnail) => int.Parse(thumbnail.Sprite!.Name);

    public static IEnumerable<Sprite> Numbered(IEnumerable<Sprite> pictures) => pictures.Select((picture, i) => picture.Named($"{i}"));

    /// <summary>Adds a hidden strip of thumbnails; a pick is given the picture that was tapped.</summary>
    public static SceneObject AddGrid(SceneObject canvas, string name, IEnumerable<Sprite> pictures, Action<SceneObject> pick)
    {
        ChoiceStrip strip = null!;
        strip = ChoiceStrip.Add(canvas, name, [.. pictures], choice => pick(strip.Picture(choice).Owner));
        return strip.Root.Hidden().Popping();
    }

    /// <summary>Adds tabs that step away from just over the strips' left end. Its children are the tabs, in order.</summary>
    public static SceneObject AddTabs(SceneObject canvas, IReadOnlyList<Sprite> pictures, Vector2 step, Action<int> open)
    {
        var row = canvas.Add("Tabs").At(-290, -366);
        var hint = canvas.AddTapHint(row.LocalPosition);
        foreach (var (i, picture) in pictures.Index())
        {
            row.AddCardButton(picture, 112, 112).Named($"Tab {i}").At(i * step).OnClick(hint.Hide, () => open(i));
        }

        return row;
    }
}
