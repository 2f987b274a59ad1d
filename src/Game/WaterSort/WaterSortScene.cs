/*
 * Puts the whole puzzle scene together and connects its parts. Entry registers the scene under its
 * name, and Build then runs with all the level files. Build first calls AddSetting for the camera
 * and the lasting managers, then makes the display, shop and finish dialog, and only then the
 * LevelManager and GamePlayPanel, which take objects from all three. The managers for animation
 * and coins come last, since they are handed the finished layouts.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.WaterSort.Board;
using CalmClinic.Game.WaterSort.Bottles;
using CalmClinic.Game.WaterSort.Coins;
using CalmClinic.Game.WaterSort.Hud;
using CalmClinic.Game.WaterSort.Puzzles;
using CalmClinic.Game.WaterSort.Shop;

namespace CalmClinic.Game.WaterSort;

/// <summary>Lays out the water-sort puzzle: theme, board, display, shop and dialogs.</summary>
public static class WaterSortScene
{
    private const float BoardY = -1.25f;
    private const int BehindBottles = -3;

    public static SceneEntry Entry { get; } = new(22, SceneNames.WaterSort, scene => Build(scene, LevelFile.All));

    /// <summary>Adds what lasts from level to level, and the camera with the theme behind it. It comes before whatever uses it.</summary>
    public static Camera AddSetting(SceneObject scene, IReadOnlyList<LevelFile> levels)
    {
        var camera = scene.AddCamera();
        scene.AddAudioManager();
        scene.AddVibration();
        scene.Add("ResourceManager").With(new ResourceManager(levels));
        // GameManager is a Singleton, so when the scene is built again the new one destroys its
        // own object and the first goes on.
        scene.Add("GameManager").With(new pellix.GameManager());
        scene.Add("AudioManagerWaterSort").With(new AudioManagerWaterSort());
        scene.Add("Background").On(SortingLayer.Background).With(new SpriteView()).With(new FillScreenWaterSort(Themes));
        return camera;
    }

    public static void Build(SceneObject scene, IReadOnlyList<LevelFile> levels)
    {
        var camera = AddSetting(scene, levels);
        // Only this object is lowered by BoardY; the board itself is a separate object, added
        // without a position.
        var manager = scene.Add("LevelManager").At(0, BoardY);
        var board = scene.Add("Board");
        // The bottles are looked up inside a lambda because "Bottles" is not added to the board
        // until the LevelManager is made below.
        board.Treats(new OneColourEach(
            "bottle", () => board.Child("Bottles").Children, bottle => bottle.Get<Holder>().Liquids.Select(liquid => liquid.Body)));
        // The negative order draws the shelves behind the bottles.
        board.Add("Shelves").Ordered(BehindBottles).With(new Shelves(BottleLayout.Pictures["shelf"]));
        var effects = scene.Add("Effects");

        var hud = HudLayout.Add(scene);
        var shopButton = hud.Slides.shopButtton.Button;
        var shop = ShopLayout.Add(scene, shopButton, Themes);
        var finish = LevelCompleteLayout.Add(scene, hud.Root);

        // It gets the shop's first child, the sliding holder of the lists, as its shopPanel,
        // whereas OpenCloswPanel gets the shop's root. That is why ShopLayout must add the lists
        // before anything else.
        var play = manager.Attach(new LevelManager(camera, BottleLayout.Templates)
        {
            Parent = board.Add("Bottles"),
            tubeParent = board,
            particleParent = effects,
            singleCompleteParticle = BottleLayout.Celebration,
            gameplayPanel = hud.Root,
            levelComplete = finish.Panel.Owner,
            shopPanel = shop.Root.Child(0),
            AddTubeButton = hud.Root.Add("Add Tube").Hidden().Also(button => button.Add("Badge")),
            undoButton = hud.Slides.undoButton,
            fillImage = finish.MeterFill,
            fillAmountText = finish.MeterText,
        });
        // OpenCloswPanel switches the board and the effects separately, so both are passed to it
        // along with the display and the shop's root.
        var display = hud.Root.Attach(new GamePlayPanel(hud.Level)
        {
            txtTutorial = hud.Tutorial,
            openCloswPanel = new OpenCloswPanel(shop.Bottles, shop.Themes)
            {
                gamePlayPanel = hud.Root,
                shopPanel = shop.Root,
                tubeParent = board,
                tubeParticleParent = effects,
                shopButton = shopButton,
                shopCrossButton = shop.Cross,
            },
        });
        // The same button is also given to the shop's layout and to OpenCloswPanel.
        shopButton.Clicked += play.ShopBtnClicked;
        hud.Slides.undoButton.OnClick(display.OnClickUndo);
        hud.Slides.restartButton.OnClick(display.OnClickRestart);

        scene.Add("UIManager").With(new UIManager());
        // OpenCloswPanel and ShopCoinsSystem reach their slides through this manager, so it must
        // hold the same objects that the layouts returned.
        scene.Add("AnimationManager").With(new AnimationManager { gamePlayAnimation = hud.Slides, shopPanelAnimation = shop.Slides });
        scene.Add("CoinsManager")
            .With(new CoinsInterfaceImplementation())
            .With(new CoinModeImplementation { CoinsText = finish.Panel.countinueCoinText })
            .With(new CoinsManager
            {
                escape = HudLayout.AddExitDialog(scene, hud.Root, board, effects, shop.Root),
                shopCoinsSystem = shop.Till,
                shopCoinText = shop.Balance,
                gameplayCoinText = hud.Balance,
                levelCompleteText = finish.Balance,
            });
    }

    /// <summary>
    /// Read twice in a build, for the background and for the shop. Both get the pictures in the
    /// same order, so a theme's number means the same picture in each.
    /// </summary>
    private static IReadOnlyList<Sprite> Themes => Art.Load("water/themes").All("theme-");
}
