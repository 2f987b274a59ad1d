/*
 * Builds the hidden dress-up view: the figure with her clothes, a tab and a grid of thumbnails for
 * each category, and the panel that shows the photo. A tab opens its grid through
 * DressUpScene.GridBtnClicked, and a thumbnail changes the figure through ChangItem. The camera
 * button opens the photo panel, whose ResultPhotoPanel takes a picture each time it is shown.
 * Tabs, grids and wardrobe categories are matched by position alone, so they must keep the same
 * order.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Studio.Looks;
using CalmClinic.Game.Studio.Makeup;

namespace CalmClinic.Game.Studio.DressUp;

/// <summary>Lays out the dress-up view and its photo panel.</summary>
public static class DressUpLayout
{
    /// <summary>The photo is framed more closely than the screen, from her crown to her shoes.</summary>
    private const float PhotoSize = 5.3f;

    private static Art Art => StudioArt.Wardrobe;

    /// <summary>Adds the hidden view, and returns it with the place for the face.</summary>
    public static (SceneObject View, SceneObject FacePoint) Add(SceneObject scene, SceneObject topBar)
    {
        var view = scene.Add("Dress Up").Hidden();
        var sceneries = StudioArt.Scenery.All("scenery-");
        // The animator sits on the parent and the picture on its child, because CrossBtnClicked
        // plays the clip on bgImage.Parent.
        var backdrop = Bouncing(view.Add("Backdrop").On(SortingLayer.Background), 1.06f).Add(sceneries[0]);
        var figure = view.Add(Art["figure"]).At(0, 0.55f).Scaled(0.96f).Ordered(MakeupFace.BodyOrder);
        var shoes = figure.Add(Art["shoes-0"]);
        var dress = Bouncing(figure.Add(Art["dress-0"]), 1.08f);
        figure.Add(Art["arms"]);
        // The order is that of DressUpScene's Dress, Shoes and Background, 0 to 2. The icons and
        // choices below follow it too, since the number of the clicked tab selects from both the
        // grids and this array.
        DressUPData[] wardrobe =
        [
            new(dress, Art.All("dress-")) { armDress = figure.Add(Art["sleeves-0"]).Hidden(), armSprites = Art.All("sleeves-") },
            new(shoes, Art.All("shoes-")),
            new(backdrop, sceneries),
        ];

        // A pair picked last may still be on its way to the feet as the photo is asked for, but must land.
        var jumping = figure.Add(Art["shoes-0"], "Jumping Shoes").On(SortingLayer.Effects).Hidden();
        view.Treats(new Gone("shoes on their way to the feet", [jumping]) { Settle = DressUpScene.ShoesJumpSeconds });

        var lens = view.AddCamera(PhotoSize);
        lens.Owner.At(0, 0.6f);

        var canvas = view.AddCanvas("Wardrobe", 1);
        // The tabs and grids need click handlers before the component that answers them can be
        // built, as it takes them as required properties. The lambdas read this variable only when
        // clicked, and by then it is assigned.
        DressUpScene dressUp = null!;
        Sprite[] icons = [Art["dress-0"], Art["shoe-choice-0"], StudioArt.Scenery["choice-1"]];
        var tabs = Thumbnails.AddTabs(canvas, icons, new(0, 120), tab => dressUp.GridBtnClicked(tab));
        var camera = canvas.AddRoundButton(Icon.Camera, Tone.Gold, 124).At(275, -360).Pulsing();
        IEnumerable<Sprite>[] choices =
            [DressChoices(), Thumbnails.Numbered(Art.All("shoe-choice-")), Thumbnails.Numbered(StudioArt.Scenery.All("choice-"))];
        var grids = choices.Select((pictures, i) =>
            Thumbnails.AddGrid(canvas, $"Wardrobe {i}", pictures, picked => dressUp.ChangItem(picked)));
        // One list for two uses: ResultPhotoPanel hides these before it takes the picture, and
        // DressUpScene shows them again when the panel is closed.
        SceneObject[] buttons = [tabs, camera, topBar];
        dressUp = view.Attach(new DressUpScene
        {
            dataCollection = wardrobe,
            bgImage = backdrop,
            grids = [.. grids],
            Tabs = tabs,
            uiBtns = buttons,
            glowImagae = canvas.AddImage(Kit.Art["star"], 48, 48).Hidden(),
            shoesEnableList = [0, 1, 3, 4, DressUpScene.FirstSleeves, DressUpScene.FirstSleeves + 1],
            tempShowSprite = jumping,
            screenShotPanel = AddPhotoPanel(view.AddCanvas("Photo", 2), lens, buttons, () => dressUp.CrossBtnClicked()),
        });

        camera.OnClick(dressUp.CameraBtnClicked, () => UiSounds.Shutter.Play());
        return (view, figure.Add("Face Point").OnFigure());
    }

    /// <summary>
    /// Puts dresses and sleeves in one grid and tells them apart by number. The sleeve choices are
    /// named from 31 up, and PutOnDress subtracts 31 again: thumbnail 32 puts on armSprites[1]. The
    /// sleeve-choice pictures must therefore be in the same order as the sleeves, and the dress
    /// numbers must stay below 31.
    /// </summary>
    private static IEnumerable<Sprite> DressChoices() => Thumbnails.Numbered(Art.All("dress-"))
        .Concat(Art.All("sleeve-choice-").Select((picture, i) => picture.Named($"{DressUpScene.FirstSleeves + i}")));

    private static SceneObject Bouncing(SceneObject item, float swell) =>
        item.Animated(new Clip(DressUpScene.PickClip, 0.4f).Scale(item, (0, 1), (0.15f, swell), (0.4f, 1)));

    /// <summary>
    /// The panel starts hidden because ResultPhotoPanel takes its photo as soon as it is enabled.
    /// The flash fades for 0.5 s, the same time the component waits before it hides the buttons and
    /// captures.
    /// </summary>
    private static SceneObject AddPhotoPanel(SceneObject canvas, Camera camera, SceneObject[] toHide, Action close)
    {
        var panel = canvas.AddShade("Photo Panel").Hidden();
        // CrossBtnClicked moves the sheet back off the screen as Child(0) of the panel, so it has
        // to be added before the flash.
        var sheet = panel.Add("Sheet").At(DressUpScene.PhotoAway);
        var frame = sheet.AddImage(Kit.Art["photo-frame"], 500, 930).At(0, 110).Turned(2);
        var picture = frame.AddImage(null, 450, 800).At(0, 40);
        frame.AddImage(Kit.Art["heart"], 60, 56).At(-70, -410).Pulsing(1.15f, 0.35f);
        var status = sheet.AddLabel("", 26, Colour.White, 670, 76, bold: true).At(0, -420).Label;
        // Sharing writes the file's path here, and a folder name may hold characters that rich
        // text would read as markup.
        status.Rich = false;
        var photo = panel.Attach(new ResultPhotoPanel
        {
            m_Camera = camera,
            container = picture.Image,
            ToHideObjs = toHide,
            numbers = frame.AddText("0", 44, 150, bold: true).At(45, -408).Label,
            Status = status,
            ShareBtn = sheet.AddButton("Share", Tone.Teal, Icon.Share).At(150, -530).Button,
            shadow = panel.AddRect(Colour.White).Named("Flash").WhenShown(flash => flash.FadeTo(0, 0.5f, Ease.InQuad).From(1)),
        });

        photo.ShareBtn.Clicked += photo.Sharing;
        sheet.AddButton("Home", Tone.Coral, Icon.Home).At(-150, -530).OnClick(photo.Reload);
        sheet.AddRoundButton(Icon.Close, Tone.Coral).At(292, TopBar.Y).OnClick(close);
        // ResultPhotoPanel plays the photo clip once the picture is taken. The sheet slides in,
        // overshoots to -24 at 0.5 s and settles at 0 by 0.7 s, and only then do the likes begin
        // to change.
        return panel.Animated(
            new Clip("Waiting", 1),
            new Clip(ResultPhotoPanel.PhotoClip, 0.7f).SlideX(sheet, (0, DressUpScene.PhotoAway.X), (0.5f, -24), (0.7f, 0))
                .AtEnd(photo.StartUpdateNumbers));
    }
}
