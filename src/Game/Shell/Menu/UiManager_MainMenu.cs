/*
 * Runs the level menu once MainMenuScene has built it. A card's press arrives through
 * Level_Information and Instance at LevelPlay, which stores the chosen level and then loads its
 * scene. The tabs call SelectionButton, and a tap on the shade calls HideHint.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Shell.Overlays;
using CalmClinic.Game.Shell.Utilities;

namespace CalmClinic.Game.Shell.Menu;

/// <summary>The level menu: its tabs, its first-visit hint, and opening the level that was picked.</summary>
public sealed class UiManager_MainMenu : Component
{
    public const int TreatmentsTab = 0;
    public const int MakeUpTab = 1;

    private const string VisitedKey = "FirstTimePlay1";

    public static UiManager_MainMenu Instance => Live<UiManager_MainMenu>.Required;

    /// <summary>
    /// Stays true while the scene is being built, which the list's offset and the hint rely on, and
    /// turns false at the end of OnFirstFrame.
    /// </summary>
    public static bool IsFirstVisit => Store.GetInt(VisitedKey) <= 0;

    public required SelectionData selectionData { get; init; }

    public required SceneObject blackBg { get; init; }

    public required SceneObject handIndication { get; init; }

    /// <summary>The scene that the menu loads for a kind; null for the make-up kinds, whose buttons load their own.</summary>
    public static string? SceneOf(SceneName kind) => kind switch
    {
        SceneName.Cleaning_Scene => SceneNames.Cleaning,
        SceneName.Face_ASMR => SceneNames.Face,
        SceneName.Hand_ASMR => SceneNames.Hand,
        SceneName.Foot_Asmr => SceneNames.Foot,
        _ => null,
    };

    public void LevelPlay(Level_Information levelInformation)
    {
        // Stored ahead of the load, so that the scene being opened can read which level was
        // picked.
        Store.SetInt(StoredKeys.ActivityLevel, levelInformation.levelNo);
        Store.SetInt(StoredKeys.LevelIndex, levelInformation.levelIndex);
        if (levelInformation.levelName == SceneName.Face_ASMR)
        {
            // Face levels are kept under a key of their own as well, the one that the intro sets
            // to 0.
            Store.SetInt(StoredKeys.FaceLevel, levelInformation.levelNo);
        }

        if (SceneOf(levelInformation.levelName) is { } scene)
        {
            Stage.Load(scene);
        }
        else
        {
            GlobalScript.IsReadyToShowAD = true;
        }
    }

    public void SelectionButton(int tab)
    {
        // Any other number leaves both tabs as they are.
        if (tab is TreatmentsTab or MakeUpTab)
        {
            ShowTab(selectionData.asmrButton, selectionData.asmrPanel, tab == TreatmentsTab);
            ShowTab(selectionData.maskeUpButton, selectionData.maskeUpPanel, tab == MakeUpTab);
        }
    }

    public void OnSettingButtonClicked() => SettingPanel.Open();

    /// <summary>Does nothing: every level has a button of its own.</summary>
    public void PlayButton()
    {
    }

    public void HideHint()
    {
        blackBg.Hide();
        handIndication.Hide();
    }

    /// <summary>
    /// Cards find the menu through Instance, so this has to be set before one can be pressed.
    /// </summary>
    protected override void OnCreated() => Live<UiManager_MainMenu>.Current = this;

    protected override void OnFirstFrame()
    {
        // Must come before the key is written, or the hint would be hidden on the first visit too.
        if (!IsFirstVisit)
        {
            HideHint();
        }

        Store.SetInt(VisitedKey, 1);
    }

    private void ShowTab(Image button, SceneObject panel, bool selected)
    {
        panel.Active = selected;
        button.Sprite = selected ? selectionData.selectedSprite : selectionData.unSelectedSprite;
    }
}
