/*
 * Builds the salon menu's objects and joins them to a MainMenuWaterSort, which does the work
 * behind the buttons. The panels and dialogs come first because the menu takes them when it is
 * made. The tiles and settings come after it, since they bind straight to its methods. Leaving the
 * scene goes either through the menu or through the studio's roads.
 */
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Studio.Audio;
using CalmClinic.Game.Studio.Looks;
using CalmClinic.Game.Studio.Running;
using CalmClinic.Game.Studio.Spa;

namespace CalmClinic.Game.Studio.Salon;

/// <summary>Lays out the salon menu.</summary>
public static class SalonScene
{
    public static void Build(SceneObject scene)
    {
        var studio = StudioLayout.Begin(scene, "salon");
        var canvas = studio.Canvas;
        var main = scene.Add("Main Panel");
        SalonToys.AddMirror(main);
        SalonToys.AddPoster(main);
        var front = main.AddCanvas("Front", -1);
        front.AddRibbon("Beauty Salon").At(0, 452);
        // Play and Story start far out on opposite sides; the menu flies them in to its ObjPos.
        var play = front.AddButton("Play", Tone.Teal, Icon.Play, 380, 124).At(-900, -410);
        var story = front.AddButton("Story", Tone.Lilac, Icon.Heart, 300).At(900, -540);

        var selection = canvas.Add("Selection Panel").Hidden();
        // The top bar needs a handler before the menu exists. Its lambda reads the variable when
        // pressed, by which time it is set; naming the method directly would bind to null here.
        MainMenuWaterSort menu = null!;
        TopBar.Add(canvas, studio.Roads.HomeBtnShowAd, () => menu.SettingBtnClicked());
        var settings = Dialog.Add(canvas, "Setting Panel", "Settings", 600, 640);
        var exit = Dialog.Add(canvas, "Exit Panel", "Leaving?", 600, 420);
        // Attached to the owner of the roads because LoadFinalScene looks for a LoadScene on its
        // own owner. Buttons and points are matched by index, and Sound must precede Vibration to
        // fit SoundSwitch. With no audio manager alive yet, vibration shows as on.
        menu = studio.Roads.Owner.Attach(new MainMenuWaterSort
        {
            mainPanel = main,
            selectionPanel = selection,
            settingPanel = settings.Root,
            exitPanel = exit.Root,
            gameBtns = [play, story],
            ObjPos = [new(0, -4.1f), new(0, -5.4f)],
            settingBtns =
            [
                AddSwitch(settings.Frame, "Sound", Icon.Sound, 130, Mixer.Main.Volume > 0),
                AddSwitch(settings.Frame, "Vibration", Icon.Vibration, 20, Live<AudioManagerNew>.Current?.isVibrationActive != false),
            ],
        });

        // Passes the button along so that the menu can move the click particles to it.
        play.OnClick(() => menu.PlayBtnClicked(play));
        story.OnClick(menu.LoadDialouge);
        AddGames(selection, studio, menu);
        BindSettings(settings, menu);
        exit.Frame.AddText("Do you want to close the game?", 34, 480, 110, bold: true).At(0, 40);
        exit.Frame.AddButton("Yes", Tone.Coral, width: 220).At(-125, -105).OnClick(menu.YesExit);
        exit.Frame.AddButton("No", Tone.Teal, width: 220).At(125, -105).OnClick(menu.NoExit);
    }

    private static void AddGames(SceneObject panel, StudioLayout studio, MainMenuWaterSort menu)
    {
        var (lips, nails) = (StudioArt.Lips, StudioArt.Nails);
        Tile(0, "Lips", Palette.Blush, studio.GoTo(StudioScenes.LipArt))
            .AddGroup("Lips", Portraits.Layers(lips, "bare-lips", "texture-0", "lip-shine")).Scaled(0.42f).Child(0).Tinted("#FF5A8C");
        Tile(1, "Eyes", "#F9D2B6", studio.GoTo(StudioScenes.EyeArt)).Add(StudioArt.Eyes["look-1"].Centred()).At(0, 0).Scaled(1.4f);
        Tile(2, "Nails", Palette.Sky, studio.GoTo(StudioScenes.NailArt))
            .AddGroup("Nail", Portraits.Layers(nails, "finger", "coat-2-5", "pattern-2-3", "gloss-2")).At(0, -0.1f).Scaled(0.42f);
        Tile(3, "Makeup", Palette.Lilac, studio.GoTo(StudioScenes.Makeup)).AddBust(3, "blush-3").At(0, -0.15f).Scaled(0.3f);
        Tile(4, "Spa", Palette.Mint, studio.Roads.EnterSpa).AddSpaFace().At(0, -0.2f).Scaled(0.3f);
        Tile(5, "Dress Up", "#FFF0C8", menu.LoadFinalScene).Add(StudioArt.Wardrobe["dress-0"]).At(0, 0.25f).Scaled(0.5f);
        panel.AddRibbon("Choose a Game").At(0, 452);
        panel.AddRoundButton(Icon.Back, Tone.Lilac).At(-184, TopBar.Y).OnClick(menu.CloseSelection);

        // Returns the window inside the tile: callers put their picture there, while the click
        // stays with the whole tile.
        SceneObject Tile(int place, string name, Colour ground, Action open)
        {
            // Fills two columns row by row, with whole-number division giving the row: place 3
            // stands at x = 324 - 162 = 162 and y = 216 - 318 = -102.
            var tile = panel.AddCard(304, 300).Named(name).At(place % 2 * 324 - 162, 216 - place / 2 * 318);
            tile.OnClick(open).Popping(place * 0.05f).AddText(name, 34, 260, bold: true).At(0, -102);
            return StudioLayout.AddWindow(tile, 268, 204, ground, 32);
        }
    }

    private static SettingBtnDetails AddSwitch(SceneObject frame, string name, Icon icon, float y, bool on)
    {
        var row = frame.AddArea(name, 480, 100).At(0, y);
        row.AddIcon(icon).At(-200, 0);
        row.AddText(name, 36, 220, bold: true).At(-40, 0).Label.Align = Anchor.Left;
        // Both faces lie on the same spot and start with opposite visibility, as
        // SoundVibrationClicked expects when it swaps them.
        return new(row.AddImage(Kit.Art["switch-on"]).At(160, 0).Hidden(!on), row.AddImage(Kit.Art["switch-off"]).At(160, 0).Hidden(on));
    }

    private static void BindSettings(Dialog settings, MainMenuWaterSort menu)
    {
        foreach (var (i, toggle) in menu.settingBtns.Index())
        {
            // The click belongs to the row that holds both faces, so it works whichever of them is
            // hidden.
            toggle.onBtn.Parent!.OnClick(() => menu.SoundVibrationClicked(i));
        }

        settings.Frame.AddButton("Rate Us", Tone.Gold, Icon.Star, 400).At(0, -105).OnClick(menu.RateGame);
        settings.Frame.AddButton("Privacy", Tone.Sky, Icon.Shield, 400).At(0, -220).OnClick(menu.ShowPolicy);
        settings.AddClose(menu.ClosePanel);
    }
}
