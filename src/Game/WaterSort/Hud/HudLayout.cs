/*
 * Builds the gameplay canvas and, separately, the exit dialog on a canvas of greater depth. Each
 * piece that slides hangs from a rail, an object that holds its resting place, so
 * GamePlayAnimation can move the piece in offsets from zero. Add returns the parts that other code
 * has to reach; AddExitDialog returns an Exit whose buttons are still unbound, and CoinsManager
 * binds them.
 */
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.WaterSort.Board;
using CalmClinic.Game.WaterSort.Panels;

namespace CalmClinic.Game.WaterSort.Hud;

/// <summary>Lays out the display over the board, and the exit dialog.</summary>
public sealed record HudLayout(SceneObject Root, GamePlayAnimation Slides, Label Level, Label Balance, SceneObject Tutorial)
{
    private const int ExitDepth = 500;
    private const float SecondRowY = 468;
    private const float BottomRowY = -556;

    public static HudLayout Add(SceneObject scene)
    {
        var root = scene.AddCanvas("Display Canvas").Add("Gameplay Panel");
        TopBar.Add(root, LevelManager.Home, LevelManager.SettingsPanel);
        // AddPlate returns the label, not the plate, which is why the slide chain below takes the
        // label owner's parent: sliding the label alone would leave its plate behind.
        var level = Rail(root, 0, TopBar.Y).AddPlate("", Vector2.Zero, 280);
        var balance = Rail(root, -232, SecondRowY).AddCoinPlate(Vector2.Zero, 180);
        var slides = new GamePlayAnimation
        {
            levelNumber = level.Owner.Parent!,
            shopButtton = Rail(root, -122, BottomRowY).AddButton("Shop", Tone.Gold, Icon.Cart, 228),
            undoButton = AddUndo(Rail(root, 122, BottomRowY)),
            restartButton = Rail(root, 292, SecondRowY).AddRoundButton(Icon.Replay, Tone.Teal, 90).Named("Restart"),
            coins = balance.Owner.Parent!,
        };
        // Parking comes after all the pieces are set, since the chain reads them from its
        // properties. AnimationManager plays the opening slide on its first frame.
        slides.Park();

        var tutorial = root.AddCard(600, 124).Named("Tutorial").At(0, -380).Hidden().Popping().With(new TutorialPanel());
        tutorial.AddText("Tap a bottle, then another to pour.\nGive each colour its own bottle!", 30, 560, 96, bold: true).At(0, 4);
        return new HudLayout(root, slides, level, balance, tutorial);
    }

    /// <summary>
    /// The covered panels are those that Exit hides while the dialog is open and shows again on No.
    /// </summary>
    public static Exit AddExitDialog(SceneObject scene, params IReadOnlyList<SceneObject> covered)
    {
        var dialog = Dialog.Add(scene.AddCanvas("Exit Canvas", ExitDepth), "Exit Dialog", "Leaving?", 600, 440);
        dialog.Frame.AddText("Do you want to\nquit the game?", 38, 440, 120, bold: true).At(0, 50);
        return new Exit
        {
            escapePanel = dialog.Root,
            yesButton = dialog.Frame.AddButton("Yes", Tone.Coral, Icon.Power, 236).At(-128, -112).Button,
            noButton = dialog.Frame.AddButton("No", Tone.Teal, Icon.Play, 236).At(128, -112).Button,
            crossButton = dialog.AddClose().Button,
            allRemainingPanels = covered,
        };
    }

    /// <summary>Where a sliding piece rests.</summary>
    private static SceneObject Rail(SceneObject root, float x, float y) => root.Add("Rail").At(x, y);

    private static SceneObject AddUndo(SceneObject rail)
    {
        var undo = rail.AddButton("Undo", Tone.Lilac, Icon.Undo, 228);
        // The badge starts hidden with an empty heading, and nothing here fills it.
        var badge = undo.AddImage(Kit.Round(Tone.Coral), 56, 56).Named("Charges").At(92, 42).Ordered(1).Hidden();
        badge.AddHeading("", 28, Tone.Coral, 44).At(0, 4);
        // The badge is added after the button's own content, then moved to be the button's first
        // child.
        badge.SiblingIndex = 0;
        return undo;
    }
}
