using CalmClinic.Game.Common;
using CalmClinic.Game.Shell.Menu;

namespace CalmClinic.Game.Shell.CutScenes;

/// <summary>Waits for the timeline on its object to stop, then opens a random one of the category's levels.</summary>
public sealed class ReceptionCutSceneController(CategoryName categoryName, string sceneName, IReadOnlyList<int> levelNo) : Component
{
    private Timeline? _timelinePlayer;
    private bool _switchScene = true;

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

        var level = Dice.Below(levelNo.Count);
        Store.SetInt(StoredKeys.ActivityLevel, level);
        if (categoryName == CategoryName.Face)
        {
            Store.SetInt(StoredKeys.FaceLevel, level);
        }

        // The treatment shows this index and is credited under it, so the menu's last choice must not linger.
        var scene = categoryName == CategoryName.Face && level == 0 ? SceneNames.Cleaning : sceneName;
        Store.SetInt(StoredKeys.LevelIndex, MenuLevel.IndexOf(scene, level));
        Stage.Load(scene);
    }
}
