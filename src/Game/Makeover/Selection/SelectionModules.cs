/*
 * Builds the contents of the modules for blush, eye shadow, brows, lashes, lipstick, hair and
 * earrings. Each builder matches the shape that LevelPlan.Step expects, a module and a patient. It
 * typically puts a hidden layer on the face, adds a tool or kit with its strokes, and attaches a
 * controller that holds both and a panel from AddPanel. The controller later fills the panel with
 * icons and answers the choice. Button numbers index every sprite list given to a controller, so
 * those lists must share one order and be at least as long as the panel.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Coating;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;
using CalmClinic.Game.Shell.Adverts;

namespace CalmClinic.Game.Makeover.Selection;

/// <summary>Lays out the steps that begin with a choice of colour or style.</summary>
public static class SelectionModules
{
    /// <summary>
    /// Choices 0, 1 and 2 are open and locks begin at index 3. The brow and lash panels have four
    /// styles, so only "bold" and "winged" are locked.
    /// </summary>
    private const int FreeChoices = 3;
    private const float EyeBrushLean = 40;

    /// <summary>
    /// Each name is also the end of an art key, such as "brows-soft" and "sample-soft", and its
    /// position is the button number. Reordering the list changes which style is locked.
    /// </summary>
    private static readonly string[] BrowStyles = ["soft", "arched", "straight", "bold"];
    private static readonly string[] LashStyles = ["natural", "long", "full", "winged"];

    /// <summary>Where a tool waits while its choices are shown: above the strip and beside the face.</summary>
    private static readonly Vector2 BesideStrip = new(2.4f, -2.5f);

    /// <summary>
    /// The panel has one button for each shade in Shades.Blush, the same list from which AddBlush
    /// takes its sprites.
    /// </summary>
    public static void Blush(SceneObject module, Patient patient) =>
        AddBlush(module, patient, AddPanel(module, "Blush", Shades.Blush.Count));

    /// <summary>Blush in the first shade, with no choice.</summary>
    public static void PlainBlush(SceneObject module, Patient patient) => AddBlush(module, patient, null);

    public static void EyeShadow(SceneObject module, Patient patient)
    {
        // Count, lid colours, icons and pans all come from this one list, which keeps them in
        // step. It must not be empty, because the kit starts with the pan of shade 0.
        var shades = Shades.EyeShadow;
        var job = new Stroking(patient.Blinking.eyesMakeupLayer, FaceMap.Lids, 0.75f, "Powdering");
        var (kit, strokes) = module.AddKit("eye", EyeMakeupControllerGirlAsmr.Rest, job, EyeBrushLean);
        strokes.eyeMakeup = true;
        strokes.Tool.With(new EyeMakeupControllerGirlAsmr
        {
            maskingCompletion = strokes,
            mainCamera = Camera.Main.Owner,
            eyeColorSelection = AddPanel(module, "Eye Shadow", shades.Count),
            kit = kit,
            kitColor = kit.AddProp(shades[0]["pan"]),
            eyeColors = shades.Each("eye-shadow"),
            eyeColorsIcons = shades.Each("icon-shadow"),
            kitColors = shades.Each("pan"),
        });
    }

    public static void Brows(SceneObject module, Patient patient)
    {
        var (hair, layer) = (patient.Look.Hair, patient.Face.Blank("New Brows", Depth.Brows).Hidden());
        var strokes = AddWaitingTool(module, "brow-pencil", EyeBrowPencilController.Rest, new(layer, FaceMap.Brows, 0.65f, "Drawing"));
        // Hands the patient's present brows to the strokes as the object to deactivate, since the
        // new ones are drawn on a layer of their own.
        strokes.deactivateObject = patient.Face.Brows;
        strokes.Tool.With(new EyeBrowPencilController
        {
            maskingCompletion = strokes,
            eyeBrowSelection = AddPanel(module, "Brows", BrowStyles.Length),
            eyeBrows = Named(hair, "brows", BrowStyles),
            eyeBrowsIcons = Named(hair, "sample", BrowStyles),
        });
    }

    public static void Mascara(SceneObject module, Patient patient)
    {
        var eyes = patient.Blinking;
        eyes.eyesLashesSpritesOpen = [.. LashStyles.Select(style => patient.Look.Makeup($"lashes-{style}"))];
        // One entry for each eye shadow shade, not for each lash style, and all of them the same
        // closed-lash picture. Adding a shade lengthens this list by itself.
        eyes.eyesLashesSpritesClose = [.. Shades.EyeShadow.Select(_ => patient.Look.Makeup("lashes-closed"))];
        var strokes = AddWaitingTool(module, "mascara-wand", EyeLashControllerAsmr._defaultPosition, new(eyes.eyesLashes, FaceMap.Lashes, 0.7f, "Drawing"));
        strokes.eyeLashes = true;
        strokes.Tool.With(new EyeLashControllerAsmr
        {
            maskingCompletion = strokes,
            mascaraSelection = AddPanel(module, "Lashes", LashStyles.Length),
            mascaraDownPart = strokes.Tool.AddProp(Props.Cosmetics["mascara-tube"]),
            mascaraOpenIndication = strokes.Tool.AddTapPrompt(new(0, -0.4f)),
            eyeLashes = eyes.eyesLashesSpritesOpen,
            eyeLashesIcons = Named(Props.Makeup, "icon-lash", LashStyles),
        });
    }

    /// <summary>
    /// Each shade supplies intact and chapped lips as well as the bullet colour. The lip pictures
    /// double as the icons, so the button shows what will be painted, and the controller picks the
    /// intact or chapped set when it needs it.
    /// </summary>
    public static void Lipstick(SceneObject module, Patient patient)
    {
        var (shades, layer) = (Shades.Lipstick, patient.Face.Blank("Lipstick", Depth.Blemishes).Hidden());
        var strokes = AddWaitingTool(module, "lipstick-case", LipstickControllerGirlAsmr.defaultPosition, new(layer, FaceMap.Lips, 0.55f, "Spreading"));
        var bulletPlace = Props.Cosmetics["lipstick-case"].Point("bullet");
        strokes.lipstick = true;
        strokes.Tool.With(new LipstickControllerGirlAsmr
        {
            maskingCompletion = strokes,
            lipstickSelection = AddPanel(module, "Lipstick", shades.Count),
            mainLipstick = strokes.Tool.Add(shades[0]["bullet-colour"]).At(bulletPlace).Ordered(-1),
            lipstickCap = strokes.Tool.AddProp(Props.Cosmetics["lipstick-cap"]),
            lipstickOpenIndication = strokes.Tool.AddTapPrompt(new(0, 0.5f)),
            lipsSprites = shades.Each("lipstick"),
            lipsSpritesBlackLadyDamaged = shades.Each("lipstick-chapped"),
            lipsSticks = shades.Each("bullet-colour"),
            lipsSticksIcons = shades.Each("lipstick"),
            lipsSticksDamagedIcons = shades.Each("lipstick-chapped"),
            blackLadyLips = patient.Look == Look.BlackLady,
        });
    }

    /// <summary>A choice among the styles; a single style is put on without asking.</summary>
    public static Action<SceneObject, Patient> Hair(params string[] styles) => (module, patient) =>
        module.With(new HairChangeGirlAsmr(patient.Face.Hair, [.. styles.Select(patient.Look.Style)])
        {
            hairSelection = styles.Length > 1 ? AddPanel(module, $"Hair {styles[^1]}", styles.Length) : null,
            hairWork = true,
        });

    public static void Earrings(SceneObject module, Patient patient)
    {
        // The same list gives the pictures to wear and the icons, so a button number always fits
        // both. The left earring stands at the mirrored X of the right one.
        var pairs = Props.Makeup.All("earring-");
        module.With(new EarringsModule
        {
            earringRight = patient.Face.Blank("Right Earring", Depth.Jewellery).At(FaceMap.EarLobe).Hidden(),
            earringLeft = patient.Face.Blank("Left Earring", Depth.Jewellery).At(-FaceMap.EarLobe.X, FaceMap.EarLobe.Y).Hidden(),
            earringsSelection = AddPanel(module, "Earrings", pairs.Count),
            sprites = pairs,
            spritesIcons = pairs,
        });
    }

    /// <summary>Adds a hidden strip of choices. Those after the first few are locked until a video has been watched for them.</summary>
    public static SelectionPanel AddPanel(SceneObject module, string name, int choices)
    {
        var canvas = module.AddCanvas();
        // The pictures start as null and the click handler does nothing. Icons and the real
        // handler come later, when the controller calls AddListenerOnButtons.
        var strip = ChoiceStrip.Add(canvas, "Choices", new Sprite?[choices], _ => { });
        strip.Root.Hidden().Popping();
        strip.Row.Named(name);

        // One offer serves all the locks of this panel, so each lock must tell the confirmation
        // which cover was pressed before the offer is shown.
        var offer = RewardOffer.Add(canvas, "Unlock", "Watch a short video\nto keep this one for good.");
        var confirmation = offer.Root.Attach(new RewardPanelController { rewardButton = offer.Watch });
        offer.Watch.OnClick(confirmation.OnRewardADButtonPressed);
        offer.Close.OnClick(offer.Root.Hide);
        // With six choices, indexes 3, 4 and 5 get a lock; with three or fewer the loop does not
        // run.
        for (var i = FreeChoices; i < choices; i++)
        {
            // Declared inside the loop so that each handler keeps its own cover and picture. A
            // handler that used i would see its value after the loop.
            var (cover, picture) = (strip.Buttons[i].AddVideoLock(), strip.Picture(i));
            // The picture is read at the moment of the click, not here, because the strip has no
            // icons yet during the layout.
            cover.Tagged(RewardPanelController.LockTag).With(new ItemLockStatus_personal())
                .OnClick(() => confirmation.OnRewardButtonPressed(cover), () => offer.Picture.Sprite = picture.Sprite, offer.Root.Show);
        }

        return new SelectionPanel(strip);
    }

    /// <summary>
    /// Shared by both kinds of blush. A null panel goes straight to the controller, which then
    /// takes colour 0 by itself. The done button is given to the strokes as their
    /// endActivityButton.
    /// </summary>
    private static void AddBlush(SceneObject module, Patient patient, SelectionPanel? panel)
    {
        var layer = patient.Face.Blank("Blush", Depth.Powder).Hidden();
        var (kit, strokes) = module.AddKit("blush", BlushControllerGirlAsmr.Rest, new(layer, FaceMap.Cheeks, 1, "Powdering"), lean: -30);
        strokes.endActivityButton = module.AddDoneButton();
        strokes.Tool.With(new BlushControllerGirlAsmr
        {
            maskingCompletion = strokes,
            blushSelection = panel,
            kit = kit,
            blushes = Shades.Blush.Each("blush"),
            blushesIcons = Shades.Blush.Each("pan"),
        });
    }

    /// <summary>
    /// Puts the tool on a rig built from the waiting place and the rest, and copies the job with
    /// Applies switched on, so callers need not set it. The rest must be the one that the
    /// controller glides to.
    /// </summary>
    private static MaskingCompletionCheckGirlAsmr AddWaitingTool(SceneObject module, string id, Vector2 rest, Stroking job) =>
        module.AddStrokes(module.AddRig(BesideStrip, rest).AddTool(Props.Cosmetics[id], rest), job with { Applies = true });

    /// <summary>
    /// Keeps the order of the styles, so result n belongs to button n: "icon-lash" with "long" at
    /// index 1 gives art["icon-lash-long"] at index 1.
    /// </summary>
    private static Sprite[] Named(Art art, string family, string[] styles) => Array.ConvertAll(styles, style => art[$"{family}-{style}"]);
}
