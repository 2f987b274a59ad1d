using CalmClinic.Game.Common;

namespace CalmClinic.Game.Makeover.LevelList;

/// <summary>Scrolls the makeover list to the player's current level as it first opens; the buttons wait until it has.</summary>
public sealed class ScrollReactAnimation(ScrollList list, IReadOnlyList<Button> selectionButtons) : Component
{
    /// <summary>The list's pixels for each level.</summary>
    public const float _thresholdValue = 500;

    private const float ScrollSeconds = 0.5f;

    private int _currentScrollNumber;

    public void DisableAllButtons() => SetInteractable(false);

    public void EnableAllButtons() => SetInteractable(true);

    protected override void OnFirstFrame()
    {
        _currentScrollNumber = Store.GetInt(StoredKeys.NextMakeover);
        DisableAllButtons();
        var goal = _thresholdValue * _currentScrollNumber;
        this.TweenValue(list.Offset, goal, ScrollSeconds, offset => list.Offset = offset, Ease.Linear).Then(EnableAllButtons);
    }

    private void SetInteractable(bool interactable)
    {
        foreach (var button in selectionButtons)
        {
            button.Interactable = interactable;
        }
    }
}
