/*
 * Builds the back of the hand in the constructor and exposes its parts for a level to show, hide
 * or animate. Ailments are placed from fixed tables of points, and one table feeds everything that
 * must line up, such as the pimples and their marks. Root and the ailments outside the two wounds
 * start hidden, so a level has to show both Root and the ailment it wants. The wounds come from
 * WoundLayers, and their boils and worms are set about each wound's centre.
 */
using CalmClinic.Game.Hand.Fingers;

namespace CalmClinic.Game.Hand.Views;

/// <summary>The back of the hand, offered across the table, with every ailment that a level can switch on.</summary>
public sealed class BackHandView
{
    /// <summary>
    /// Shared by the red finger's touch circle, the pimple and the bandage, so moving it moves all
    /// three together.
    /// </summary>
    public static readonly Vector2 SoreKnuckle = new(-1.34f, -1.42f);

    /// <summary>One on each finger and on the thumb.</summary>
    public static readonly IReadOnlyList<(Vector2 At, float Angle)> Scrapes =
        [(new(-2.45f, 1.2f), -32), (new(-1.27f, -1.1f), -10), (new(-0.05f, -1.45f), 0), (new(1.15f, -1.05f), 8), (new(2.25f, -0.5f), 19)];

    private static readonly Vector2[] PimpleSpots = [new(-0.6f, 2.4f), new(1.35f, 2.05f), new(0.15f, 0.95f), new(0.55f, 2.95f)];
    private static readonly Vector2[] BlackheadSpots = [new(-0.75f, 1.3f), new(1.25f, 1.1f), new(0.35f, 1.95f)];
    private static readonly Vector2[] WormSpots = [new(-0.5f, 2.5f), new(-1.15f, 2.05f), new(-0.35f, 1.55f), new(-0.95f, 1.05f)];

    // These three are relative to the middle of their wound.
    private static readonly Vector2[] SmallWoundBoils = [new(-0.38f, 0.05f), new(0.2f, 0.58f), new(0.22f, -0.52f)];

    private static readonly Vector2[] LargeWoundBoils =
        [new(-0.88f, 0.38f), new(-0.14f, 0.72f), new(0.74f, 0.48f), new(0.92f, -0.28f), new(0.04f, -0.62f), new(-0.76f, -0.44f)];

    private static readonly Vector2[] LargeWoundWorms =
    [
        new(0.3f, 0.5f), new(-0.5f, 0.22f), new(1.22f, 0.02f), new(-1.2f, -0.1f),
        new(-0.05f, -0.12f), new(0.48f, -0.25f), new(-0.38f, -0.62f), new(0.45f, -0.85f),
    ];

    public BackHandView(SceneObject scene, Patient patient)
    {
        var art = patient.Load("back");
        Root = scene.Add("Back of the hand").Hidden();
        Root.AddRoom();
        backHand = Root.Add(art["hand"]).Ordered(HandArt.SkinOrder).View;
        // Uses the same points as the pimples, so each mark lies exactly where its pimple does;
        // the blackheads are paired in the same way.
        pimpleMaskBack = Root.AddEach("Pimple marks", "mark", PimpleSpots).Hidden();
        blackHeadMaskBack = Root.AddEach("Blackhead marks", "mark", BlackheadSpots).Hidden();
        Pimples = Root.AddPimples("Pimples", "Pimples", PimpleSpots).Hidden();
        BlackHeads = Root.AddBlackheads(BlackheadSpots).Hidden();
        Dirt = Root.Add(art["dirt"]).Hidden();

        Wound = WoundLayers.Add(Root, "small", "Wound");
        // Holes and boils come from one table in one order, so the hole at an index belongs to the
        // boil at that index.
        spriteMaskPimples = Wound.Root.AddEach("Holes", "boil-hole", SmallWoundBoils).At(Wound.Centre).Children;
        // Each small boil gets a tag of its own from its place in the container: the first has
        // index 0 and becomes WoundPimple1, the third WoundPimple3. The large wound's boils share
        // one tag.
        WoundPimples = Wound.Root.AddEach("Boils", "boil", SmallWoundBoils, boil =>
            boil.Tagged($"WoundPimple{boil.SiblingIndex + 1}").WithCircle(0.14f)).At(Wound.Centre);

        Wound2 = WoundLayers.Add(Root, "large", "Wound2");
        Wound2Pimples = Wound2.Root.AddEach("Boils", "boil", LargeWoundBoils, boil => boil.Tagged("Wound2pimples").WithCircle(0.16f))
            .At(Wound2.Centre);
        foreach (var spot in LargeWoundWorms)
        {
            // The worms hang straight from the wound's root, with no container moved to the
            // centre, so the centre is added to each point here.
            Wound2.Root.AddWorm("worm", "Wound2worms", Wound2.Centre + spot).Scaled(0.8f);
        }

        Worms = Root.AddWormHoles(WormSpots).Hidden();
        // AddEach passes on only points, so the angle is looked up by sibling index: the second
        // scrape has index 1 and is turned by -10. This holds only while the container has no
        // other children.
        DamageHandInner = Root.AddEach("Scrapes", "scrape", Scrapes.Select(scrape => scrape.At), scrape =>
            scrape.Turned(Scrapes[scrape.SiblingIndex].Angle)).Hidden();

        SwollenFinger = Root.Add("Swollen finger").Hidden();
        // This drawing is not moved to the knuckle, so its circle needs the offset; the pimple is
        // placed there and its circle needs none.
        redFinger = SwollenFinger.Add(art["red-finger"]).Tagged("Finger").WithCircle(0.45f, SoreKnuckle);
        SwollenFinger.AddAilment("pimple", SoreKnuckle).Scaled(1.2f).Tagged("FingerPimple").WithCircle(0.2f);
        // Starts fully faded with its box switched off, so showing the swollen finger neither
        // reveals the bandage nor makes it touchable.
        backFingerBandage = SwollenFinger.AddAilment("finger-bandage", SoreKnuckle).Turned(-10).Faded(0).WithBox(enabled: false)
            .With(new BandageRemover_HandASMR());
    }

    public SceneObject Root { get; }

    public SpriteView backHand { get; }

    public SceneObject Dirt { get; }

    public SceneObject Pimples { get; }

    public SceneObject pimpleMaskBack { get; }

    public SceneObject BlackHeads { get; }

    public SceneObject blackHeadMaskBack { get; }

    public SceneObject Worms { get; }

    public SceneObject SwollenFinger { get; }

    public SceneObject redFinger { get; }

    public SceneObject backFingerBandage { get; }

    public WoundLayers Wound { get; }

    public SceneObject WoundInner => Wound.Inner;

    public Collider WoundLayer1 => Wound.Layer1;

    public Collider WoundLayer2 => Wound.Layer2;

    public SceneObject WoundPimples { get; }

    /// <summary>The holes under the small wound's pimples.</summary>
    public IReadOnlyList<SceneObject> spriteMaskPimples { get; }

    public WoundLayers Wound2 { get; }

    public SceneObject Wound2Inner => Wound2.Inner;

    public Collider Wound2Layer1 => Wound2.Layer1;

    public Collider Wound2Layer2 => Wound2.Layer2;

    public SceneObject Wound2Pimples { get; }

    public SceneObject DamageHandInner { get; }
}
