/*
 * Fills the panel and shows it on the module's first frame, then waits: the button pressed calls
 * OnEarringsSelect, which dresses both ears and ends the activity.
 */
using CalmClinic.Game.Makeover.Runner;

namespace CalmClinic.Game.Makeover.Selection;

/// <summary>Takes a choice of earrings and puts them on.</summary>
public sealed class EarringsModule : Component
{
    public required SceneObject earringLeft { get; init; }

    public required SceneObject earringRight { get; init; }

    public required SelectionPanel earringsSelection { get; init; }

    public required IReadOnlyList<Sprite> sprites { get; init; }

    public required IReadOnlyList<Sprite> spritesIcons { get; init; }

    public void OnEarringsSelect(int colorNumber)
    {
        // One picture serves both ears, and it is set before they are shown because they start as
        // hidden blanks.
        earringLeft.Sprite = earringRight.Sprite = sprites[colorNumber];
        earringLeft.Show();
        earringRight.Show();
        ActivityControllerGirlAsmr.Instance.EndActivity();
    }

    protected override void OnFirstFrame()
    {
        // The button number indexes sprites, so icons and sprites must keep the same order.
        earringsSelection.AddListenerOnButtons(spritesIcons, OnEarringsSelect);
        earringsSelection.Show();
    }
}
