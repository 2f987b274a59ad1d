using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Decoration;
using CalmClinic.Game.Shell.Intake;

namespace CalmClinic.Game.Shell.Reception;

/// <summary>Lays out the hub's buttons: a dock of treatments and games over Play, the shop and the levels; and the level list.</summary>
public static class HubMenuLayout
{
    private const int Slots = 7;
    private const float SlotPitch = 99;
    private const float SlotY = -426;
    private const float RowY = -574;
    private const int LevelListDepth = 15;

    public static Vector2 LevelListSize => new(Screen.Width, 1110);

    public static Art Icons => Art.Load("shell/hub");

    public static MainMenuUI Add(SceneObject scene, SceneObject reception, Shop shop, Action<SceneObject>? addLevelList)
    {
        var panel = reception.AddCanvas("Menu Canvas").Add("Main Menu Panel");
        panel.AddPanel(790, 350).Named("Dock").At(0, -527);
        var games = panel.Add("Games");
        AddGame(games, "Ghost", Icons["ghost"], 3, SceneNames.Ghost);
        AddGame(games, "Pairs", Icons["cards"], 4, SceneNames.MemoryMatch).Named("Memory");
        var sort = games.AddDockButton("Sort", Icons["bottles"], 5).LeadingTo(SceneNames.WaterSort);
        AddGame(games, "Puzzles", Icons["puzzles"], 6, SceneNames.WaterSortMenu);

        var levels = panel.AddButton("Levels", Tone.Lilac, width: 216).At(240, RowY).LeadingTo(SceneNames.Makeover);
        var decor = panel.AddButton("Decorate", Tone.Gold, width: 216).At(-240, RowY);
        var play = panel.AddButton("Play", Tone.Teal, Icon.Play, 232, 112).At(0, RowY).LeadingTo(SceneNames.Makeover);

        var selection = scene.AddCanvas("Level List Canvas", LevelListDepth)
            .AddRect(Palette.Blush).Named("Selection Panel").Blocking().Hidden();
        var window = selection.AddArea("Level List", LevelListSize.X, LevelListSize.Y).At(0, (LevelListSize.Y - Screen.Height) / 2);
        addLevelList?.Invoke(window);
        selection.AddRibbon("Makeovers").At(40, TopBar.Y - 16).Scaled(0.85f);

        return scene.Add("Menu").Attach(new MainMenuUI
        {
            MainMenuPanel = panel,
            HospitalDecorCanvas = shop.Canvas,
            SelectionPanel = selection,
            HospitalBackButton = shop.Back,
            HospitalDecorButton = decor.Button,
            PlayButton = play.Button,
            BackButton = selection.AddBackButton().Button,
            LevelsButton = levels.Button,
            MiniGameIcon = sort.Button,
            CoinsText = panel.AddCoinPlate(new(0, TopBar.Y)),
            DecorCoinsText = shop.Canvas.AddCoinPlate(new(0, TopBar.Y)),
            Tutorial = shop.Hint,
        });
    }

    extension(SceneObject item)
    {
        /// <summary>Adds a captioned picture button to the dock, whose slots count from the left.</summary>
        public SceneObject AddDockButton(string caption, Sprite picture, int slot)
        {
            var tile = item.AddCardButton(picture, 94, 94).Named(caption).At((slot - (Slots / 2)) * SlotPitch, SlotY);
            tile.Child(0).Scaled(1.3f);
            tile.AddText(caption, 26, SlotPitch + 10).At(0, -62);
            return tile;
        }

        /// <summary>Adds a back arrow where the home button otherwise is.</summary>
        public SceneObject AddBackButton() => item.AddRoundButton(Icon.Back, Tone.Coral).At(-292, TopBar.Y);

        /// <summary>Makes the button usable only if the game has all these scenes.</summary>
        public SceneObject LeadingTo(params string[] scenes) => item.Also(_ => item.Button.Interactable = scenes.All(Stage.Has));
    }

    private static SceneObject AddGame(SceneObject row, string caption, Sprite picture, int slot, string sceneName) =>
        row.AddDockButton(caption, picture, slot).LeadingTo(sceneName)
            .OnClick(() => HubSounds.Play(HubSounds.Buttons), () => ReceptionSceneUiManager.OpenMiniGame(sceneName));
}
