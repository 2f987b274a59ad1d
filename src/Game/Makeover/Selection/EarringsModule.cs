using CalmClinic.Game.Makeover.Runner;

namespace CalmClinic.Game.Makeover.Selection;

/// <summary>Takes a choice of earrings and puts them on.</summary>
public sealed class EarringsModule : Component
{
    public required SceneObject earringLeft { get; init; }

    public required SceneObject earringRight { get; init; }

    public required SelectionPanel earringsSelection { get; init; }

    /// <summary>They serve as the icons too.</summary>
    public required IReadOnlyList<Sprite> sprites { get; init; }

    public void OnEarringsSelect(int colorNumber)
    {
        earringLeft.Sprite = earringRight.Sprite = sprites[colorNumber];
        earringLeft.Show();
        earringRight.Show();
        ActivityControllerGirlAsmr.Instance.EndActivity();
    }

    protected override void OnFirstFrame()
    {
        earringsSelection.AddListenerOnButtons(sprites, OnEarringsSelect);
        earringsSelection.Show();
    }
}
