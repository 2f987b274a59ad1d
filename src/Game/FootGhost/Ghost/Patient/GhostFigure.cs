/*
 * Builds the whole ghost under one root in its constructor, and keeps the layers that the
 * treatment modules later fade, hide or mask. Layers that are not due yet start transparent,
 * hidden or both, and whoever reveals them must undo exactly that. The face component comes last,
 * because it takes the finished eyes, arms and lips and drives them from then on.
 */
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Ghost.Patient;

/// <summary>The ghost as she arrives, with every layer of her makeover in place and still unseen.</summary>
public sealed class GhostFigure
{
    private const float WormHeight = 0.45f;

    private static readonly Vector2[] PimpleSpots = [new(1.6f, 0.72f), new(0, 1.2f), new(-0.95f, 3.55f)];
    /// <summary>
    /// Burrows, their masks and the worms are all placed from these spots, so moving one moves all
    /// three together.
    /// </summary>
    private static readonly Vector2[] BurrowSpots = [new(-1.5f, 0.15f), new(1, 3.45f), new(1.05f, -0.35f)];

    public GhostFigure(SceneObject parent)
    {
        Root = parent.Add("Ghost");
        var tail = Root.Add(Body["tail"]).WhenShown(it => it.TurnBy(8, 1.3f, Ease.InOutSine).Yoyo()).Turned(-4);
        Arms = AddPair("arm");
        var head = Root.Add(Body["head"]);
        Glow = Root.Add(Body["glow"]).Faded(0);
        Root.Attach(new Complexion(Glow.Visual, [tail.Visual, head.Visual, .. Arms.Select(arm => arm.Visual)]));

        var burrows = Root.AddScattered("Burrows", GhostArt.Props["burrow"], BurrowSpots);
        Pimples = Root.AddScattered("Pimples", GhostArt.Props["pimple"], PimpleSpots);
        // The sponge hides these three together when it comes for the clay.
        Blemishes = [Root.Add(Body["wrinkles"]), burrows, Pimples];
        DarkMarks = AddPair("dark-mark");
        ClayMask = Root.Add(Body["clay-mask"]).Hidden();
        Whitener = Root.Add(Body["whitener"]).Hidden();

        AddPair("brow-stubble");
        // Both transparent and hidden: the eyebrow tool shows them first, and its reveals then
        // raise their opacity.
        Brows = [.. AddPair("brow").Select(brow => brow.Faded(0).Hidden())];
        Eyes = [.. AddPair("eye-shut").Select(MakeEye)];
        BareLips = Root.Add(Body["mouth-glum"]);
        // Transparent but not hidden. The face keeps the sprites of both pairs of lips in step
        // with the mood, so the lipstick can fade from one to the other in the middle of an
        // expression.
        PaintedLips = Root.Add(GhostArt.MadeUp["mouth-glum"]).Faded(0);
        Grin = Root.Add(GhostArt.MadeUp["mouth-giggle"]).Faded(0);
        OldShirt = Root.Add(Body["old-shirt"]);
        NewShirt = Root.Add(Body["new-shirt"]).Faded(0);
        Wig = Root.Add(Body["wig"]).Faded(0);

        // Ties the worms to the burrow masks: a worm is drawn only where no mask lies over it, so
        // it seems to come out of the skin.
        var underSkin = new Mask();
        WormMasks = Root.AddScattered("Worm Masks", GhostArt.Props["burrow-mask"], BurrowSpots).AsMaskFor(underSkin);
        // Each worm sits 0.45 above its burrow: the spot at (-1.5, 0.15) puts one at (-1.5, 0.6).
        Worms = Root.AddScattered("Worms", GhostArt.Props["worm"], [.. BurrowSpots.Select(spot => spot + Vector2.UnitY * WormHeight)])
            .MaskedBy(underSkin, Masking.Outside);

        // From here on the arm angles and both lip sprites are written anew each frame, so a value
        // set elsewhere does not last. Opacity is left to the modules.
        Face = Root.Attach(new GhostFace
        {
            Expressions = Expressions(),
            Blink = Body["eye-shut"],
            Eyes = Eyes,
            Arms = Arms,
            BareLips = BareLips.View,
            PaintedLips = PaintedLips.View,
        });
    }

    public SceneObject Root { get; }

    public GhostFace Face { get; }

    /// <summary>Like every pair, the one on the left of the screen first.</summary>
    public GhostEye[] Eyes { get; }

    public SceneObject[] Arms { get; }

    public SceneObject[] DarkMarks { get; }

    public SceneObject[] Brows { get; }

    /// <summary>What the clay mask takes away with it.</summary>
    public SceneObject[] Blemishes { get; }

    public SceneObject Pimples { get; }

    public SceneObject Worms { get; }

    public SceneObject WormMasks { get; }

    public SceneObject ClayMask { get; }

    public SceneObject Whitener { get; }

    public SceneObject Glow { get; }

    public SceneObject BareLips { get; }

    public SceneObject PaintedLips { get; }

    public SceneObject Grin { get; }

    public SceneObject OldShirt { get; }

    public SceneObject NewShirt { get; }

    public SceneObject Wig { get; }

    private static Art Body => GhostArt.Body;

    /// <summary>
    /// Needs an entry for each mood: the face looks its mood up with no fallback, and a missing one
    /// would throw on the frame that shows it.
    /// </summary>
    private static Dictionary<Mood, Expression> Expressions() => new()
    {
        [Mood.Glum] = Look(null, "glum", armAngle: -35, flapping: 0.3f),
        [Mood.Content] = Look(null, "content", armAngle: -8, flapping: 0.5f),
        [Mood.Bliss] = Look("eye-shut", "content", armAngle: 5, flapping: 1),
        [Mood.Giggle] = Look("eye-laughing", "giggle", armAngle: 30, flapping: 4),
        [Mood.Ouch] = Look("eye-wincing", "ouch", armAngle: 45, flapping: 7),
        [Mood.Wow] = Look(null, "wow", armAngle: 55, flapping: 5),
    };

    /// <summary>
    /// Null eyes stay open and are free to blink. A mouth is looked up in two sets of art, so
    /// "glum" needs a "mouth-glum" both bare and made up.
    /// </summary>
    private static Expression Look(string? eyes, string mouth, float armAngle, float flapping) =>
        new(eyes is null ? null : Body[eyes], Body[$"mouth-{mouth}"], GhostArt.MadeUp[$"mouth-{mouth}"], armAngle, flapping);

    private static GhostEye MakeEye(SceneObject socket)
    {
        var white = socket.Add(Body["eye-sore"]).At(0, 0);
        // The socket itself draws the shut eye, and the open eye's parts hang from it. The iris on
        // the mirrored side is flipped back, so that both irises look the same way round.
        return socket.Attach(new GhostEye
        {
            White = white.View,
            Iris = white.Add(Body["iris"]).At(0, 0).Scaled(socket.Parent!.Yaw == 0 ? 1 : -1, 1),
            HeavyLid = white.Add(Body["lid-heavy"]).At(0, 0),
            Lashes = white.Add(Body["lashes"]).At(0, 0).Hidden(),
            Shut = socket.View,
            Sore = Body["eye-sore"],
            Healed = Body["eye-clear"],
        });
    }

    /// <summary>Paired parts are drawn once, for the right of the screen.</summary>
    private SceneObject[] AddPair(string sprite) => [Root.Add("Left").Mirrored().Add(Body[sprite]), Root.Add("Right").Add(Body[sprite])];
}
