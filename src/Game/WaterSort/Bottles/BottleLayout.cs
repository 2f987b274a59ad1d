/*
 * Builds the bottles of the board in code, with one template per skin. Calling a template
 * assembles the pictures, the tap box, the cork and the jet, then joins them through a Pool, which
 * shapes the liquids, and a Holder, which runs the bottle. The Holder also gets a factory for
 * liquid segments and calls it for each run of colour it adds. Bottles of one skin share a
 * measured cavity.
 */
using CalmClinic.Game.Common.Effects;

namespace CalmClinic.Game.WaterSort.Bottles;

/// <summary>Lays out a bottle of each skin, from the back of its glass through the liquids to the front.</summary>
public static class BottleLayout
{
    public const float Height = 4.5f;

    private const float TapWidth = 2.3f;
    private const float CorkHalfWidth = 0.5f;
    private const float CorkSeconds = 0.5f;

    /// <summary>
    /// Measuring a cavity probes the picture many times, so it waits until a skin is first used and
    /// is done once. Sharing works because a Cavity does not change after construction.
    /// </summary>
    private static readonly Lazy<Cavity>[] Cavities =
        [.. Enumerable.Range(0, Progress.Skins.Count).Select(skin => new Lazy<Cavity>(() => new(Pictures[$"cavity-{skin}"])))];

    public static Art Pictures => Art.Load("water/bottles");

    /// <summary>By group id. They differ in lightness as well as in hue, for players who tell hues apart poorly.</summary>
    public static IReadOnlyList<Colour> Colours { get; } =
        ["#E5383F", "#FFE04A", "#2563D9", "#4CC45F", "#FF9A2E", "#6A28A8", "#FF9FD0", "#7DE9F5", "#5A3620", "#0C8577"];

    public static IReadOnlyList<Func<SceneObject>> Templates { get; } =
        [.. Enumerable.Range(0, Progress.Skins.Count).Select<int, Func<SceneObject>>(skin => () => Bottle(skin))];

    /// <summary>The stars round a bottle that has just been finished.</summary>
    public static SceneObject Celebration()
    {
        var effect = new SceneObject("Celebration");
        effect.AddEffect(Particles.Stars with { Burst = 14, Speed = (2, 6), Spread = 200 }, new(0, Height));
        effect.AddEffect(Particles.Shimmer with { Area = new(1.3f, 4), Rate = 18, Size = (0.4f, 0.9f) }, new(0, Height / 2));
        return effect;
    }

    private static SceneObject Bottle(int skin)
    {
        var glass = Pictures[$"glass-{skin}"];
        var lip = glass.Point("lip");
        // The box is 5 high around 2.25, so it reaches from -0.25 to 4.75. Its width stays below
        // the 2.5 between bottles, which keeps neighbours from overlapping.
        var bottle = new SceneObject("Bottle").WithBox(TapWidth, Height + 0.5f, new(0, Height / 2));
        // From here the order of adding matters for drawing: the runnel comes before the liquids,
        // the sheen after them and the glass last, over the cork too.
        bottle.Add(Pictures[$"cavity-{skin}"]).At(0, 0).Ordered(-2);
        var jet = AddJet(bottle);
        var runnel = bottle.Add("Runnel").Attach(new Polygon());
        var content = bottle.Add("Content");
        var sheen = bottle.Add("Sheen").Attach(new Polygon { Tint = Colour.White with { A = 0.35f } });
        var cork = AddCork(bottle, lip.X);
        bottle.Add(glass).At(0, 0);

        // The picture marks only the right lip; the left is its mirror image, in line with Cavity,
        // which assumes symmetry.
        var (left, right) = (bottle.Add("Left Lip").At(-lip.X, lip.Y), bottle.Add("Right Lip").At(lip));
        var pool = bottle.Attach(new Pool(Cavities[skin].Value, sheen, runnel));
        return bottle.With(new Holder(() => Segment(skin), content, left, right) { Pool = pool, Cork = cork, Jet = jet });
    }

    private static SceneObject Segment(int skin)
    {
        var segment = new SceneObject("Liquid");
        var cap = segment.Add(Pictures[$"foot-{skin}"]).At(0, 0).Ordered(1).View;
        // The body has no outline yet: Pool supplies it through Liquid.Shape. The group id indexes
        // Colours, so it must lie from 0 to 9.
        return segment.With(new Liquid(segment.Add("Body").Attach(new Polygon()), cap, Colours));
    }

    private static Jet AddJet(SceneObject bottle)
    {
        var spray = new ParticleStyle(Pictures["droplet"])
        {
            Rate = 50,
            Life = (0.18f, 0.3f),
            Speed = (1.6f, 3),
            Spread = 60,
            Gravity = 14,
            Size = (0.45f, 0.9f),
        };
        var bubbles = new ParticleStyle(Pictures["air"])
        {
            Rate = 30,
            Life = (0.3f, 0.5f),
            Speed = (0.3f, 0.7f),
            Spread = 70,
            Area = new(0.45f, 0.3f),
            Size = (0.4f, 1),
        };
        // Put on the default layer because the pouring bottle itself is in front. At -1 the stream
        // falls over the other bottle's cavity, at -2, and behind its liquid.
        var stream = bottle.Add(Pictures["stream"]).On(SortingLayer.Default, -1).Hidden();
        return new Jet(stream, bottle.Add(Pictures["spout"]).Ordered(1).Hidden(), bottle.AddEmitter(spray), bottle.AddEmitter(bubbles));
    }

    private static SceneObject AddCork(SceneObject bottle, float mouthHalfWidth)
    {
        // Widens the cork to the mouth: a half width of 0.75 gives a scale of 1.5. It stays hidden
        // until Holder.Seal shows it.
        var holder = bottle.Add("Cork").At(0, Height).Scaled(mouthHalfWidth / CorkHalfWidth, 1).Hidden();
        // Starts raised and transparent, as in the clip's first keys; the clip drops it slightly
        // below its seat, lets it bounce and ends at 0.
        var cork = holder.Add(Pictures["cork"]).At(0, 1.3f).Faded(0);
        return holder.Animated(new Clip("Seal", CorkSeconds)
            .Fade(cork, (0, 0), (0.08f, 1))
            .SlideY(cork, (0, 1.3f), (0.07f, 1.1f), (0.17f, -0.06f), (0.3f, 0.07f), (CorkSeconds, 0))
            .Stretch(cork, (0, 0.9f, 1.15f), (0.14f, 0.95f, 1.1f), (0.2f, 1.08f, 0.8f), (0.34f, 0.98f, 1.06f), (CorkSeconds, 1, 1)));
    }
}
