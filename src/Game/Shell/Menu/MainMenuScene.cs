/*
 * Builds the level menu from back to front: the backdrop, the two panels, then the footer and
 * header bands that the list slides under, and last the first-visit hint. UiManager_MainMenu is
 * attached once the tabs, panels and hint exist, because it is handed all of them, and from then
 * on it switches tabs and hides the hint. The cards come from MenuCards, and their places from
 * Cell, which the list and the hint share.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Reception;

namespace CalmClinic.Game.Shell.Menu;

/// <summary>The level menu: a tab of treatments and one of make-up, over the roads to the hospital and the street.</summary>
public static class MainMenuScene
{
    private const int Columns = 3;
    /// <summary>
    /// The list spans 420 down to -520. The header's guard reaches down to 375 and the footer's up
    /// to -505, so both ends of the list lie under a band. ListMargin, at 72, is more than the 45
    /// covered at the top and keeps the first row in view.
    /// </summary>
    private const float ListTop = 420;
    private const float ListHeight = 940;
    private const float ListMargin = 72;

    private static readonly Vector2 Pitch = new(230, 280);

    public static SceneEntry Entry { get; } = new(11, SceneNames.MainMenu, Build);

    private static void Build(SceneObject scene)
    {
        var art = Art.Load("shell/menu");
        scene.AddCamera(background: Palette.Lilac);
        scene.AddVibration();
        scene.Add(art["menu-backdrop"]).At(0, 0);

        var canvas = scene.AddCanvas();
        var treatments = AddTreatments(canvas);
        // Starts hidden, and SelectionButton below then sets both panels and both tab pictures to
        // match.
        var makeUp = AddMakeUp(canvas).Hidden();
        AddFooter(scene, AddBand(canvas, art["menu-footer"], -575, 140));

        var header = AddBand(canvas, art["menu-header"], 510, 270);
        header.AddImage(Art.Load("shell/title")["logo"], 240, 146).At(0, 563);
        header.AddCoinPlate(new(-238, TopBar.Y), 170).Text = $"{Store.GetInt(StoredKeys.Coins)}";
        var treatmentsTab = AddTab(header, "Treatments", Icon.Clinic, -170);
        var makeUpTab = AddTab(header, "Make-up", Icon.Lipstick, 170);

        var (shade, hand) = AddFirstVisitHint(canvas);
        var menu = scene.Add("Menu").Attach(new UiManager_MainMenu
        {
            selectionData = new(Kit.Pill(Tone.Gold), Kit.Pill(Tone.Cream), treatmentsTab.Image, makeUpTab.Image, treatments, makeUp),
            blackBg = shade,
            handIndication = hand,
        });
        menu.SelectionButton(UiManager_MainMenu.TreatmentsTab);
        treatmentsTab.OnClick(() => menu.SelectionButton(UiManager_MainMenu.TreatmentsTab));
        makeUpTab.OnClick(() => menu.SelectionButton(UiManager_MainMenu.MakeUpTab));
        shade.OnClick(menu.HideHint).Button.Sinks = false;
        TopBar.Add(header, home: null, menu.OnSettingButtonClicked);
    }

    /// <summary>The middle of a treatment's card, from the top of the list.</summary>
    private static Vector2 Cell(int levelIndex)
    {
        // Index 1 gives row 0, column 0 and so (-230, -212). Index 5 gives row 1, column 1 and so
        // (0, -492). Indices count from 1, hence the subtraction.
        var (row, column) = Math.DivRem(levelIndex - 1, Columns);
        return new Vector2(column - 1, -row - 0.5f) * Pitch - new Vector2(0, ListMargin);
    }

    private static SceneObject AddTreatments(SceneObject canvas)
    {
        var count = MenuLevel.All.Count;
        // The content reaches half a row and a margin below the middle of the last card. With 22
        // levels that card is at -2172, which makes 2384.
        var list = canvas.AddScrollList("Treatment List", Screen.Width, ListHeight, Pitch.Y / 2 + ListMargin - Cell(count).Y);
        for (var index = 1; index <= count; index++)
        {
            // The offset set below uses whole-number division: with 7 finished it is (2 - 1) *
            // 280, which puts the row of card 8 second from the top.
            list.Content.AddTreatmentCard(index).At(Cell(index));
        }

        // A returning player finds the next treatment in the second row.
        list.Offset = UiManager_MainMenu.IsFirstVisit ? 0 : (LevelProgress.Finished / Columns - 1) * Pitch.Y;
        return list.Owner.At(0, ListTop - ListHeight / 2);
    }

    private static SceneObject AddMakeUp(SceneObject canvas)
    {
        var panel = canvas.Add("Make-up List").At(0, -66).Scaled(0.95f).Popping();
        panel.AddMakeUpCard("Lip Art", "lip-art", SceneNames.LipArt, SceneName.Lip_Art).At(-150, 268);
        panel.AddMakeUpCard("Eye Art", "eye-art", SceneNames.EyeArt, SceneName.Eye_Art).At(150, 268);
        panel.AddMakeUpCard("Nail Art", "nail-art", SceneNames.NailArt, SceneName.Nail_Art).At(-150, -64);
        panel.AddMakeUpCard("Dress Up", "make-up", SceneNames.MakeupDressUp, SceneName.Make_Up_Art).At(150, -64);
        panel.AddSalonCard().At(0, -336);
        return panel;
    }

    /// <summary>A strip across the screen that the list slides under, and that keeps presses from it.</summary>
    private static SceneObject AddBand(SceneObject canvas, Sprite picture, float y, float height)
    {
        var band = canvas.Add(picture.Name);
        band.AddUnitSpace().Add(picture).At(0, 0);
        band.AddArea("Guard", Screen.Width, height).At(0, y).Blocking();
        return band;
    }

    private static SceneObject AddTab(SceneObject header, string title, Icon icon, float x)
    {
        var tab = header.AddButton(title, Tone.Cream, icon, 330, 88).At(x, 440).OnClick(AudioManager.Click);
        // The matches are gathered into a list first, since the loop changes the very tint they
        // are picked by.
        tab.AllBelow<Visual>().Where(part => part.Tint == Palette.SoftInk).ToList().ForEach(part => part.Tint = Palette.Ink);
        return tab;
    }

    private static void AddFooter(SceneObject scene, SceneObject footer)
    {
        // Hidden until the Hospital button shows it. Apart from the click sound, that is all the
        // button does, and the rest is left to HospitalLevelManager.
        var toHospital = scene.Add("To Hospital").Hidden().With(new HospitalLevelManager());
        footer.AddButton("Hospital", Tone.Teal, Icon.Home, 330, 104).At(-172, -574)
            .OnClick(AudioManager.Click, toHospital.Show);
        footer.AddButton("Itchy Walk", Tone.Lilac, Icon.Walk, 330, 104).At(172, -574)
            .OnClick(AudioManager.Click, Level_Information.OnLiceButtonClicked);
    }

    /// <summary>Everything is dimmed but a twin of the next card in the top row. A tap anywhere else clears the hint.</summary>
    private static (SceneObject Shade, SceneObject Hand) AddFirstVisitHint(SceneObject canvas)
    {
        // Held to the top row: with 5 finished this is 3, not 6.
        var next = Math.Min(LevelProgress.Finished + 1, Columns);
        // Adding ListTop turns a place in the list into one on the canvas, so card 1 is at (-230,
        // 208). The twin covers its real card only while the list's offset is 0, which
        // AddTreatments sees to on a first visit.
        var spot = Cell(next) + new Vector2(0, ListTop);
        var hint = canvas.Add("First Visit").Hidden(!UiManager_MainMenu.IsFirstVisit);
        var shade = hint.AddShade("Hint Shade");
        shade.AddTreatmentCard(next).At(spot).Pulsing(1.04f);
        // Half of the way to the card is the bubble's shift and half is its tail's: -115 and -115
        // for card 1.
        shade.AddSpeechBubble("Tap a picture to begin!", new(spot.X / 2, spot.Y + 228), 460, 100, tailX: spot.X / 2);
        // The hand lives in unit space, so the spot is divided by the pixels per unit. It is not a
        // child of the shade, which is why HideHint has to hide both.
        return (shade, hint.AddUnitSpace().AddTapHint(spot / Screen.PixelsPerUnit));
    }
}
