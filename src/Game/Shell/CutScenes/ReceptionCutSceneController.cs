using CalmClinic.Game.Common;

namespace CalmClinic.Game.Shell.CutScenes;

/// <summary>
/// Waits for the timeline on its object to stop, then opens a random one of the category's levels. Only the level inside the
/// scene is stored: the menu's choice of face level and its place in the menu stay as the menu left them.
/// </summary>
public sealed class ReceptionCutSceneController(CategoryName categoryName, string sceneName, IReadOnlyList<int> levelNo) : Component
{
    private Timeline? _timelinePlayer;
    private bool _switchScene = true;
    private int _randomLevelSelect;

    protected override void OnFirstFrame() => _timelinePlayer = Owner.Get<Timeline>();

    protected override void OnFrame()
    {
        // A paused timeline is only waiting for the player's finger.
        if (_switchScene && _timelinePlayer?.State == TimelineState.Stopped)
        {
            _switchScene = false;
            OpenRandomLevel();
        }
    }

    private void OpenRandomLevel()
    {
        if (categoryName == CategoryName.Hair)
        {
            return;
        }

        _randomLevelSelect = Dice.Below(levelNo.Count);
        Store.SetInt(StoredKeys.ActivityLevel, _randomLevelSelect);
        Stage.Load(categoryName == CategoryName.Face && _randomLevelSelect == 0 ? SceneNames.Cleaning : sceneName);
    }
}
