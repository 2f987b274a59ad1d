/*
 * Builds the palm and its ailments in the constructor and exposes them as properties that are not
 * reassigned afterwards. The ailments hang from Root in groups that start hidden; showing a group
 * reveals only what is not hidden again inside it, so the droplets and the sung's worms need a
 * Show of their own. The constructor's order matters, because the glass animator is made from
 * droplets that must already exist, and sungLayers and the children of each burrow have a fixed
 * order.
 */
using CalmClinic.Game.Hand.Fingers;
using CalmClinic.Game.Hand.Worms;

namespace CalmClinic.Game.Hand.Views;

/// <summary>The palm, held up, with every ailment that a level can switch on.</summary>
public sealed class FrontHandView
{
    public static readonly Vector2 BrokenJoint = new(-1.32f, 2.2f);

    /// <summary>
    /// Shared by the whole ring and the cut one, so that one can take the other's place on the
    /// finger.
    /// </summary>
    private static readonly Vector2 RingSpot = new(1.08f, 1.43f);
    private static readonly Vector2[] PimpleSpots = [new(-0.75f, -1.6f), new(1.4f, -0.7f), new(0.1f, -0.05f), new(0.75f, -2.1f)];
    private static readonly Vector2[] BlackheadSpots = [new(-0.7f, -0.55f), new(1.35f, -1.6f), new(0.35f, -1.1f)];
    private static readonly Vector2[] WormSpots = [new(-0.8f, 0), new(0, -0.2f), new(0.8f, 0.05f), new(1.55f, -0.2f)];
    private static readonly Vector2[] FingerPimpleSpots = [new(1.2f, 2.35f), new(1.33f, 3.35f)];
    private static readonly Vector2[] MovingWormSpots = [new(-0.8f, 0.28f), new(0.35f, 0.3f), new(1.5f, 0)];
    private static readonly Vector2[] SungWormSpots = [new(-0.74f, -1.62f), new(-1.06f, -1.84f), new(-0.54f, -2.02f)];

    /// <summary>
    /// Feeds the cuts, the droplets and the shards, so one index means the same splinter in all
    /// three and in the clip names.
    /// </summary>
    private static readonly (Vector2 At, float Angle)[] Splinters =
        [(new(-0.7f, -1.75f), 24), (new(0.25f, -1.35f), -8), (new(1.3f, -1.7f), -26), (new(0.4f, -2.4f), 10)];

    public FrontHandView(SceneObject scene, Patient patient)
    {
        Palm = patient.Load("palm");
        Root = scene.Add("Palm").Hidden();
        Root.AddRoom();
        // Only a patient with a broken finger starts with the broken drawing; the bandage below
        // carries the plain one as its HealedHand.
        frontHand = Root.Add(Palm[patient.HasBrokenFinger ? "hand-broken" : "hand"]).Ordered(HandArt.SkinOrder).View;
        pimpleMaskFront = Root.AddEach("Pimple marks", "mark", PimpleSpots).Hidden();
        blackHeadMaskFront = Root.AddEach("Blackhead marks", "mark", BlackheadSpots).Hidden();
        FrontHandPimplecollection = Root.AddPimples("Pimples", "Pimples", PimpleSpots).Hidden();
        BlackHeadsFrontHand = Root.AddBlackheads(BlackheadSpots).Hidden();
        DirtFrontHand = Root.Add(Palm["dirt"]).Hidden();

        // The sore finger, its pimples and the worm holes are not hidden one by one, so showing
        // this container shows them all.
        Infection = Root.Add("Infection").Hidden();
        Infection.Add(Palm["sore-finger"]);
        FrontHandPimple = Infection.AddPimples("Finger pimples", "DamageFingerPimple", FingerPimpleSpots);
        WormsFrontHand = Infection.AddWormHoles(WormSpots);
        RingFrontHand = Root.AddAilment("ring", RingSpot).Turned(-8).Tagged("Ring").WithBox(0.6f, 0.3f).Hidden();
        CuttedRingFrontHand = Root.AddAilment("ring-cut", RingSpot).Ordered(1).WithBody().Hidden();
        FrontfingerBandage = Root.AddAilment("finger-bandage", BrokenJoint).Turned(10).Scaled(0.95f).Ordered(1).Faded(0).Tagged("Finger")
            .WithBox(enabled: false).With(new BandageRemoverBrokenFinger { HealedHand = Palm["hand"] });

        Glass = Root.Add("Glass").Hidden();
        glassWounds = Glass.AddEach("Cuts", "cut", Splinters.Select(splinter => splinter.At));
        // Each droplet starts at scale 0 and its container is hidden too, so it is seen only when
        // the container is shown and its clip has begun to play.
        Droplets = Glass.AddEach("Droplets", "droplet", Splinters.Select(splinter => splinter.At), droplet => droplet.Scaled(0)).Hidden();
        // Select passes each droplet's index to Welling, so the four droplets give GlassWound0 to
        // GlassWound3, after an Idle clip of no length.
        GlassWoundAnimator = Glass.Attach(new Animator([new Clip("Idle", 0), .. Droplets.Children.Select(Welling)]));
        GlassWounds = [.. Splinters.Select(AddSplinter)];

        Wound = WoundLayers.Add(Root, "palm", "Wound");
        Sung = Root.Add("Sung").Hidden();
        sungInner = Sung.Add(HandArt.Wounds["sung-inner"]);
        sungWorms = Sung.Add("Worms").Hidden();
        foreach (var spot in SungWormSpots)
        {
            sungWorms.AddWorm("worm", "SungWorms", spot).Scaled(0.85f);
        }

        // The top layer, sung-1, is last, at index 2. The removal controller's sungLayer runs the
        // other way, from the top down, so an index cannot be carried from one list to the other.
        sungLayers = [Sung.Add(HandArt.Wounds["sung-3"]), Sung.Add(HandArt.Wounds["sung-2"]), Sung.Add(HandArt.Wounds["sung-1"])];
        MovingWorms = Root.Add("Moving worms").Hidden();
        Array.ForEach(MovingWormSpots, AddMovingWorm);
    }

    /// <summary>The palm's drawing, in this patient's colours.</summary>
    public Art Palm { get; }

    public SceneObject Root { get; }

    public SpriteView frontHand { get; }

    public SceneObject DirtFrontHand { get; }

    public SceneObject FrontHandPimplecollection { get; }

    public SceneObject pimpleMaskFront { get; }

    public SceneObject BlackHeadsFrontHand { get; }

    public SceneObject blackHeadMaskFront { get; }

    /// <summary>The worms and the sore finger, which the gel heals together.</summary>
    public SceneObject Infection { get; }

    public SceneObject WormsFrontHand { get; }

    public SceneObject FrontHandPimple { get; }

    public SceneObject RingFrontHand { get; }

    public SceneObject CuttedRingFrontHand { get; }

    public SceneObject FrontfingerBandage { get; }

    public SceneObject Glass { get; }

    /// <summary>The cuts in which the splinters stand.</summary>
    public SceneObject glassWounds { get; }

    /// <summary>The splinters.</summary>
    public IReadOnlyList<SceneObject> GlassWounds { get; }

    public SceneObject Droplets { get; }

    public Animator GlassWoundAnimator { get; }

    public WoundLayers Wound { get; }

    public SceneObject FrontHandWoundInner => Wound.Inner;

    public Collider FrontWoundLayer1 => Wound.Layer1;

    public Collider FrontWoundLayer2 => Wound.Layer2;

    public SceneObject Sung { get; }

    public SceneObject sungInner { get; }

    public SceneObject sungWorms { get; }

    /// <summary>From the bottom up.</summary>
    public IReadOnlyList<SceneObject> sungLayers { get; }

    /// <summary>Each child holds, in order: the hole, the flush and the mark that it leaves, and the worm.</summary>
    public SceneObject MovingWorms { get; }

    /// <summary>
    /// Takes the index from zero. Welling names its clips through this method, so a caller that
    /// uses it too cannot drift from those names.
    /// </summary>
    public static string WoundClip(int splinter) => $"GlassWound{splinter}";

    /// <summary>
    /// Grows the droplet from scale 0 at the start to full size at 0.8 seconds, which is also the
    /// clip's length.
    /// </summary>
    private static Clip Welling(SceneObject droplet, int splinter) => new Clip(WoundClip(splinter), 0.8f).Scale(droplet, (0, 0), (0.8f, 1));

    /// <summary>
    /// The remainder alternates the two shard drawings: indices 0 and 2 use shard-1, indices 1 and
    /// 3 use shard-2. The circle is set 0.38 above the shard's own position.
    /// </summary>
    private SceneObject AddSplinter((Vector2 At, float Angle) splinter, int index) =>
        Glass.AddAilment($"shard-{index % 2 + 1}", splinter.At).Turned(splinter.Angle).Tagged("Glass").WithCircle(0.24f, new(0, 0.38f))
            .Place("Rock", shard => shard.TurnBy(12, 0.07f).Yoyo());

    /// <summary>
    /// The order of adding fixes each child's index: the pus hole is 0, the flush 1, the mark left
    /// behind 2 and the worm 3. Drawing order is set apart from that, with -1 putting the flush and
    /// the mark under the pus hole although they are added later.
    /// </summary>
    private void AddMovingWorm(Vector2 spot)
    {
        var group = MovingWorms.Add("Burrow").At(spot);
        group.AddAilment("pus-hole").Tagged(WormholePussRemover_FrontHandASMR.HoleTag).WithCircle(0.22f)
            .Place("Pulse", hole => hole.ScaleTo(1.14f, 0.45f, Ease.InOutSine).Yoyo());
        group.AddAilment("mark").Scaled(1.5f).Ordered(-1);
        group.AddAilment("hole").Scaled(0.55f).Ordered(-1);
        // No position is given, so the worm sits at the burrow's own point; its sway of 26
        // replaces the default of 9.
        group.AddWorm("worm-pink", "MovingWorm", sway: 26).Scaled(1.15f);
    }
}
