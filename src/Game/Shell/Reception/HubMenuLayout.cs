using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Decoration;
using CalmClinic.Game.Shell.Intake;

namespace CalmClinic.Game.Shell.Reception;

/// <summary>Lays out the hub's buttons: rails down both sides, Play between the shop and the levels, and the level list's panel.</summary>
public static class HubMenuLayout
{
    /// <summary>How far from the middle the side rails stand. The patient form fits between them.</summary>
    public const float RailX = 298;

    private const float RailBottom = -322;
    private const float RailPitch = 146;
    private const float RowY = -528;
    private const int LevelListDepth = 15;

    public static Vector2 LevelListSize => new(Screen.Width, 1110);

    public static Art Icons => Art.Load("shell/hub");

    public static MainMenuUI Add(SceneObject scene, SceneObject reception, Shop shop, Action<SceneObject>? addLevelList)
    {
        var panel = reception.AddCanvas("Menu Canvas").Add("Main Menu Panel");
        var games = panel.Add("Games");
        AddGame(games, "Ghost", Icons["ghost"], 3, SceneNames.Ghost);
        AddGame(games, "Memory", Icons["cards"], 2, SceneNames.MemoryMatch);
        var sort = games.AddRailButton("Sort", Icons["bottles"], RailX, 1).LeadingTo(SceneNames.WaterSort);
        AddGame(games, "Puzzles", Icons["puzzles"], 0, SceneNames.WaterSortMenu);

        var levels = AddTile(panel, "Levels", Icons["mirror"], 148).At(256, RowY + 10).LeadingTo(SceneNames.Makeover);
        var decor = AddTile(panel, "Decorate", DecorCatalog.Rewards[0].Picture, 148).At(-256, RowY + 10);
        var play = panel.AddButton("Play", Tone.Teal, Icon.Play, 280, 124).At(0, RowY).LeadingTo(SceneNames.Makeover);

        var selection = scene.AddCanvas("Level List Canvas", LevelListDepth).AddRect(Palette.Blush).Named("Selection Panel").Blocking().Hidden();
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
        /// <summary>Adds a captioned picture button to a side rail, whose slots count up from the bottom.</summary>
        public SceneObject AddRailButton(string caption, Sprite picture, float x, int slot) =>
            AddTile(item, caption, picture, 112).At(x, RailBottom + (slot * RailPitch));

        /// <summary>Adds a back arrow where the home button otherwise is.</summary>
        public SceneObject AddBackButton() => item.AddRoundButton(Icon.Back, Tone.Coral).At(-292, TopBar.Y);

        /// <summary>Makes the button usable only if the game has all these scenes.</summary>
        public SceneObject LeadingTo(params string[] scenes) => item.Also(_ => item.Button.Interactable = scenes.All(Stage.Has));
    }

    private static SceneObject AddTile(SceneObject parent, string caption, Sprite picture, float size)
    {
        var tile = parent.AddCardButton(picture, size, size).Named(caption);
        tile.Child(0).At(0, 10).Scaled(1.12f);
        tile.AddHeading(caption, 26, Tone.Lilac, size + 10).Anchored(Anchor.Bottom, 0, 6);
        return tile;
    }

    private static void AddGame(SceneObject rail, string caption, Sprite picture, int slot, string sceneName) =>
        rail.AddRailButton(caption, picture, RailX, slot).LeadingTo(sceneName)
            .OnClick(() => HubSounds.Play(HubSounds.Buttons), () => ReceptionSceneUiManager.OpenMiniGame(sceneName));
}
