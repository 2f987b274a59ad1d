using CalmClinic.Game.Common;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Overlays;

namespace CalmClinic.Game.Makeover.LevelList;

/// <summary>
/// A button of the hub's makeover list: it shows its lock until the level is open, and opens it through the loading overlay.
/// </summary>
public sealed class LevelSelection : Component
{
    public required int internalActivityNumber { get; init; }

    /// <summary>Covers the button and takes its presses.</summary>
    public required SceneObject buttonLock { get; init; }

    public required Label levelText { get; init; }

    public bool isUnlocked { get; set; }

    private Button levelButton => Owner.Button;

    public void AddListenerToLevelButton()
    {
        HubSounds.Play(HubSounds.LevelSelectionButton);
        LoadingCanvas.Instance.loadingPanel.Show();
        Store.SetInt(StoredKeys.MakeoverLevel, internalActivityNumber);
        LoadingCanvas.Instance.StartLoading(() => Stage.Load(SceneNames.Makeover));
    }

    protected override void OnFirstFrame()
    {
        isUnlocked |= Store.Has(MakeoverProgress.UnlockKey(internalActivityNumber));
        levelText.Text = $"Level {internalActivityNumber + 1}";
        buttonLock.Active = !isUnlocked;
        levelButton.Clicked += AddListenerToLevelButton;
    }
}
