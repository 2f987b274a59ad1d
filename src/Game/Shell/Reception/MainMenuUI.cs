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

    public static MainMenuUI Instance => Live<MainMenuUI>.Required;

    public required SceneObject MainMenuPanel { get; init; }

    public required SceneObject HospitalDecorCanvas { get; init; }

    public required SceneObject SelectionPanel { get; init; }

    public required SceneObject HospitalBackButton { get; init; }

    public required Button HospitalDecorButton { get; init; }

    public required Button PlayButton { get; init; }

    public required Button BackButton { get; init; }

    public required Button LevelsButton { get; init; }

    public required Button MiniGameIcon { get; init; }

    public required Label CoinsText { get; init; }

    public required Label DecorCoinsText { get; init; }

    public required SceneObject Tutorial { get; init; }

    public void OnSettingButtonClicked() => SettingPanel.Instance.OpenSettingPanel();

    public void Play()
    {
        HubSounds.Play(HubSounds.PlayButton);
        var next = Store.GetInt(StoredKeys.NextMakeover);
        Store.SetInt(StoredKeys.MakeoverLevel, next < MakeoverLevels ? next : Dice.Below(MakeoverLevels));
        ReceptionSceneUiManager.OpenMiniGame(SceneNames.Makeover);
    }

    public void MiniGame()
    {
        HubSounds.Click();
        ReceptionSceneUiManager.OpenMiniGame(SceneNames.WaterSort);
    }

    public void UpdateCoins() => CoinsText.Text = DecorCoinsText.Text = Store.GetInt(StoredKeys.Coins).ToString();

    public void LevelsSelection()
    {
        HubSounds.Click();
        SelectionPanel.Show();
    }

    public void BackToMainMenu()
    {
        HubSounds.Click();
        SelectionPanel.Hide();
    }

    public void HospitalDecor()
    {
        HubSounds.Click();
        Tutorial.Show();
        HospitalBackButton.Show();
        HospitalDecorationGlobalManager.Instance.EnableAllColliders();
        MainMenuPanel.Hide();
        HospitalDecorCanvas.Show();
    }

    public void BackHospital()
    {
        HubSounds.Play(HubSounds.BackButton);
        HospitalDecorationGlobalManager.Instance.DisableAllSelectionPanels();
        HospitalDecorCanvas.Hide();
        HospitalBackButton.Hide();
        MainMenuPanel.Show();
    }

    protected override void OnCreated() => Live<MainMenuUI>.Current = this;

    protected override void OnFirstFrame()
    {
        UpdateCoins();
        HospitalDecorButton.Clicked += HospitalDecor;
        PlayButton.Clicked += Play;
        HospitalBackButton.Get<Button>().Clicked += BackHospital;
        BackButton.Clicked += BackToMainMenu;
        LevelsButton.Clicked += LevelsSelection;
        MiniGameIcon.Clicked += MiniGame;
    }
}
