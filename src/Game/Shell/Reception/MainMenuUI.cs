/*
 * Answers the hub's menu buttons by switching panels and by opening the makeover and water sort
 * scenes. OnCreated publishes the component for Instance, and OnFirstFrame shows the coins and
 * joins each button to its handler. The main panel and the decoration canvas swap places through
 * HospitalDecor and BackHospital, while the makeover list opens and closes without touching
 * either. Play hands its chosen level to the makeover scene through the store.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Decoration;
using CalmClinic.Game.Shell.Intake;
using CalmClinic.Game.Shell.Overlays;

namespace CalmClinic.Game.Shell.Reception;

/// <summary>The hub's menu: the coin balance, Play, the makeover list, the water sort and the way into and out of the shop.</summary>
public sealed class MainMenuUI : Component
{
    private const int MakeoverLevels = 8;

    /// <summary>The scene that Play opens.</summary>
    private const string _levelName = SceneNames.Makeover;

    public static MainMenuUI Instance => Live<MainMenuUI>.Required;

    public required SceneObject mainMenuPanel { get; init; }

    public required SceneObject hospitalDecorCanvas { get; init; }

    public required SceneObject selectionPanel { get; init; }

    public required SceneObject hospitalBackButton { get; init; }

    public required Button hospitalDecor { get; init; }

    public required Button playButton { get; init; }

    public required Button backButton { get; init; }

    public required Button levelsButton { get; init; }

    public required Button miniGameIcon { get; init; }

    public required Label coinsText { get; init; }

    public required Label decorCoinsText { get; init; }

    public required SceneObject tutorial { get; init; }

    public void OnSettingButtonClicked() => SettingPanel.instance.OpenSettingPanel();

    public void Play()
    {
        HubSounds.Play(HubSounds.PlayButton);
        var next = Store.GetInt(StoredKeys.NextMakeover);
        // A stored next level of 3 is played as 3, but at 8 or more the levels are used up and one
        // of the eight is drawn at random. The result has to be stored before the scene opens,
        // since OpenMiniGame receives only the scene's name.
        Store.SetInt(StoredKeys.MakeoverLevel, next < MakeoverLevels ? next : Dice.Below(MakeoverLevels));
        ReceptionSceneUiManager.OpenMiniGame(_levelName);
    }

    public void MiniGame()
    {
        HubSounds.Click();
        ReceptionSceneUiManager.OpenMiniGame(SceneNames.WaterSort);
    }

    /// <summary>
    /// Writes one text to both labels. Nothing here watches the store, so code that changes the
    /// balance must call this for the menu and the shop to show it.
    /// </summary>
    public void UpdateCoins() => coinsText.Text = decorCoinsText.Text = Store.GetInt(StoredKeys.Coins).ToString();

    public void LevelsSelection()
    {
        HubSounds.Click();
        selectionPanel.Show();
    }

    public void BackToMainMenu()
    {
        HubSounds.Click();
        selectionPanel.Hide();
    }

    public void HospitalDecor()
    {
        HubSounds.Click();
        tutorial.Show();
        hospitalBackButton.Show();
        HospitalDecorationGlobalManager.Instance.EnableAllColliders();
        mainMenuPanel.Hide();
        hospitalDecorCanvas.Show();
    }

    public void BackHospital()
    {
        HubSounds.Play(HubSounds.BackButton);
        HospitalDecorationGlobalManager.Instance.DisableAllSelectionPanels();
        hospitalDecorCanvas.Hide();
        hospitalBackButton.Hide();
        mainMenuPanel.Show();
    }

    protected override void OnCreated() => Live<MainMenuUI>.Current = this;

    protected override void OnFirstFrame()
    {
        UpdateCoins();
        hospitalDecor.Clicked += HospitalDecor;
        playButton.Clicked += Play;
        hospitalBackButton.Get<Button>().Clicked += BackHospital;
        backButton.Clicked += BackToMainMenu;
        levelsButton.Clicked += LevelsSelection;
        miniGameIcon.Clicked += MiniGame;
    }
}
