/*
 * Builds the tattoo level's scene: the client, the points for a tattoo, a hidden layer for each
 * design, the gun and the panels. Each layer holds a TattooInformation that leads through its
 * parts, and each part has its own painter, switched off at first. Add passes these to the
 * TattooController, which draws one design and one point, so lists that share an index must keep
 * the same order.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Painting;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Tattoo;

/// <summary>Lays out the tattoo level: the client, the close-up with its designs, the gun and the panels.</summary>
public static class TattooModule
{
    private const int OverClient = 50;
    private const int FootprintRadius = 38;
    /// <summary>
    /// Sets the panel's width and centres the row, so it must match the number of inks that
    /// TattooDesign lists for each part.
    /// </summary>
    private const int InksOffered = 4;
    private const float InkPitch = 146;

    // Just under three, so that the third stroke is always the last.
    private const float StrokesPerPart = 2.9f;

    // How much of each part three strokes across it leave inked. The count that ends a part reads none of it: each release counts
    // the whole part again, inked or not.
    private const float InkedShare = 0.9f;

    /// <summary>
    /// Serves as the gun's starting place and as the place its drag returns it to, so the two
    /// cannot drift apart.
    /// </summary>
    private static readonly Vector2 GunRest = new(1.3f, -3.9f);
    /// <summary>
    /// Tints a part until its painter's first frame turns it white.
    /// </summary>
    private static readonly Colour Stencil = "#F4D2B0";

    /// <summary>
    /// The size becomes the point's scale, to which the controller shrinks the finished design.
    /// </summary>
    private static readonly (Vector2 Place, float Size)[] BodyPoints =
        [(new(0, -0.7f), 0.38f), (new(-2.52f, -1.2f), 0.23f), (new(2.52f, -1.2f), 0.23f)];

    private static Art Torso => Look.GayMale.Recolour(BodyProps.Torso);

    public static SceneObject AddClient(SceneObject set)
    {
        var client = set.Add("Client");
        client.Add(Torso["torso"]);
        Pose(Patient.Add(client, Look.GayMale, "quiff", "bold").Face);
        return client;
    }

    /// <summary>
    /// Shows the client wearing the first design in the list, whichever one the level draws.
    /// </summary>
    public static void Poster(SceneObject window)
    {
        var figure = window.Add("Figure").At(-1.3f, -0.75f).Scaled(0.42f);
        figure.Add(Torso["torso"]);
        Pose(new Bust(figure.Add("Bust"), Look.GayMale, "quiff", "bold"));
        window.Add(TattooDesign.All[0].Picture).At(1.45f, 0.1f).Scaled(0.44f).Turned(-12);
    }

    public static void Add(SceneObject module, SceneObject client)
    {
        var skin = module.Add("Skin").On(SortingLayer.Default, OverClient);
        // The points start without a picture and get the drawn design's from the controller. They
        // share a parent with the layers, so a layer can glide straight to a point's local
        // position. ToList makes them once; a lazy query would add new objects each time it was
        // read.
        var points = BodyPoints.Select(point => skin.Add("Point").At(point.Place).Scaled(point.Size).With(new SpriteView()).Faded(0.45f))
            .ToList();
        var shoulder = skin.Add(Torso["shoulder"]).Hidden();

        var gun = module.AddProp(BodyProps.Tools["tattoo-gun"], "Gun").At(GunRest).Turned(-40).Hidden();
        gun.WithBox(1.6f, 3.6f, new(0, 1), enabled: false).With(new TattooGunDraging { defaultPos = GunRest });
        var inkWindow = gun.AddProp(BodyProps.Tools["gun-ink"]);

        var canvas = module.AddCanvas();
        var card = canvas.AddCard(190, 190).At(-250, 410).Hidden().Popping();
        var inks = canvas.AddPanel(InksOffered * InkPitch + 44, 232).Named("Inks").At(0, -514).Hidden();
        inks.AddText("Pick an ink, then make 3 strokes", 30, 590, 48, bold: true).At(0, 76);
        var row = inks.Add("Row").At(0, -10);
        var ending = canvas.AddPanel(620, 180).Named("End Panel").At(0, -520).Hidden().Popping();
        // AddLayer uses the gun, its ink window, the ink panel and the row, so all of these must
        // exist by now.
        var layers = TattooDesign.All.Select(AddLayer).ToList();

        // Of the designs only the one drawn for this visit is shown: its parts inked, and the whole set on the chosen spot.
        var parts = layers.SelectMany(layer => layer.Get<TattooInformation>().partInformation.Select(part => part.tattooPainter.Owner))
            .ToList();
        // The parts' own sprites are listed here, before any painter has run, in the same order as
        // the parts.
        module.Treats(
            new Inked("tattoo ink", parts, [.. parts.Select(part => part.Sprite!)], InkedShare),
            new Placed("tattoo on the client", layers, points) { Settle = 1 });

        // One random index picks both the picture on the card and the layer, so both lists follow
        // the order of TattooDesign.All.
        module.With(new TattooController
        {
            hintBox = card,
            hintBoxRefImage = card.AddImage(null, 156, 146).At(0, 5),
            dummy = client,
            skinShow = shoulder,
            tattooPointsReferences = points,
            hintBoxReferences = [.. TattooDesign.All.Select(design => design.Picture)],
            tattooLayers = layers,
            colorPanel = inks,
            tattooGun = gun,
            tattooEndSparkles = () => new SceneObject("Sparkles").On(SortingLayer.Effects).With(new Emitter(Particles.Shimmer)),
            nextButton = canvas.AddButton("Next", Tone.Teal, Icon.Next, 230).At(-215, -340).Hidden().Popping(),
            replayNextPanel = ending,
            replayActivityButton = ending.AddButton("Replay", Tone.Sky, Icon.Replay, 270).At(-142, 4),
            endActivityButton = ending.AddButton("Done", Tone.Teal, Icon.Check, 270).At(142, 4),
        });

        // Hidden until the controller shows the drawn one. The layer is passed on to AddPart so
        // that halos, shapes and lines become its children.
        SceneObject AddLayer(TattooDesign design) => skin.Add(design.Name).Hidden().Also(layer => layer.With(new TattooInformation
        {
            mainPanel = inks,
            buttonsParent = row,
            buttonsPrefab = AddInkButton,
            partInformation = [.. Enumerable.Range(0, design.Inks.Length).Select(part => AddPart(layer, design, part, gun))],
            tattooGun = gun,
            tattooGunInnerSprite = inkWindow,
        }));
    }

    /// <summary>
    /// Shared by the client and the poster, so that the head sits on the torso in the same way in
    /// both.
    /// </summary>
    private static void Pose(Bust client) => client.SetHeadOnOtherBody(new(0, 2.55f), scale: 0.62f);

    /// <summary>
    /// Centres the row on its parent: with four inks the places run from -1.5 to 1.5 pitches, or
    /// -219 to 219. Dividing by 2f keeps the half that whole numbers would lose.
    /// </summary>
    private static SceneObject AddInkButton(SceneObject row, int place) =>
        row.AddCardButton(BodyProps.Tools["ink-drop"], InkPitch - 10, 130).At((place - (InksOffered - 1) / 2f) * InkPitch, 0).Popping();

    private static IndividualPartInformation AddPart(SceneObject layer, TattooDesign design, int number, SceneObject gun)
    {
        var shape = design.Part(number);
        // Showing the halo starts its pulse under the id Beckon, by which the painter stops it
        // after the first counted stroke.
        var halo = layer.Add(design.Halo(number)).Hidden()
            .WhenShown(it => it.FadeTo(0.3f, 0.6f, Ease.InOutSine).Yoyo(), TattooPainter.Beckon);
        var part = layer.Add(shape).Tinted(Stencil).WithBox();
        layer.Add(design.Lines(number));
        // Each release adds the part's whole pixel count, so a part of 10,000 pixels needs 29,000:
        // two strokes give 20,000 and the third passes the mark.
        var painter = part.Attach(new TattooPainter
        {
            Enabled = false,
            BurshDrag = gun,
            indication = halo,
            DummyTexture = Footprint.Round(FootprintRadius),
            TotalPixel = (int)(shape.ToTexture().CountPixels(byte.MaxValue) * StrokesPerPart),
        });
        return new IndividualPartInformation(painter, design.Inks[number]);
    }
}
