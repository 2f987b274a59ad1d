/*
 * Builds the bodies that the spa treats, with the dirt, foam, hair or spots on them, and the tools
 * that work on these. Each area's method draws its body, adds layers and targets as children of
 * it, then puts tools on a SpaToolStrip and turns the strip into the MainTask it returns. What one
 * tool brings, a later one often takes as its own target, as with foam for the shower or water for
 * the towel, so the order in which tools are added is the order of the treatment. The small
 * helpers dress up single tools.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Studio.Looks;
using CalmClinic.Game.Studio.Tasks;

namespace CalmClinic.Game.Studio.Spa;

/// <summary>Lays out the four spa areas, each with its tools.</summary>
public static class SpaBodies
{
    /// <summary>A target that is to grow starts this small.</summary>
    private const float Speck = 0.01f;

    /// <summary>The size a towel leaves a drop at.</summary>
    private const float Dried = 0.1f;

    /// <summary>How long a target's bounce to its new size may still run as its tool's step ends.</summary>
    private const float Bounce = 1;

    /// <summary>
    /// Smudges, water and bubbles share these six points, so every smudge has a bubble and a drop
    /// on the same spot.
    /// </summary>
    private static readonly Vector2[] FaceSpots =
        [new(-0.8f, 1.6f), new(0.7f, 1.55f), new(-1.4f, -0.85f), new(1.4f, -0.8f), new(0, -0.3f), new(0.2f, -2.2f)];

    /// <summary>
    /// The legs borrow from this art too: their dry patches and sheen.
    /// </summary>
    public static Art Face => Art.Load("studio/spa-face");

    public static Art Legs => Art.Load("studio/spa-legs");

    public static Art Hand => Art.Load("studio/spa-hand");

    public static Art Back => Art.Load("studio/spa-back");

    private static Art Tools => StudioArt.Tools;

    private static Sprite Soap => StudioArt.CommonTools["soap"];

    /// <summary>Adds the guest in her towels. Her eyes are the child "Eyes", which blinks.</summary>
    public static SceneObject AddSpaFace(this SceneObject parent)
    {
        var art = StudioArt.Heroine;
        var face = parent.AddGroup("Spa Face", [Face["wrap"], art["head"], art["plain-lips"], Face["turban"]]);
        var eyes = face.AddGroup("Eyes", Portraits.Layers(art, "eyes-closed", "eyes-open"));
        // Child 1 is the open pair and child 0 the closed one, by the order of the pictures above.
        eyes.Animated(Portraits.Blink(eyes.Child(1), eyes.Child(0), 3));
        return face;
    }

    public static MainTask AddFace(SceneObject area)
    {
        var face = area.AddSpaFace().At(0, 1).Scaled(0.95f);
        // Raised above the rest of the face, so that what is added later does not cover the
        // turban.
        face.Child("turban").Ordered(1);
        var strip = new SpaToolStrip(area);
        var moustache = strip.Cover(face, Face["moustache"]);
        var pimples = face.AddTargets("Pimple", Face["pimple"], [new(0.3f, 1.7f), new(-1.5f, -1.1f), new(1.3f, -1.3f)]);
        var smudges = face.AddTargets("Smudge", Face["smudge"], FaceSpots);
        var water = face.AddTargets("Water", Face["water"], FaceSpots, Speck).Sounding(SkinSounds.Wipe);
        var bubbles = face.AddTargets("SoapBubble", Face["bubbles"], FaceSpots, Speck).Sounding(WaterSounds.BubbleBurst);
        var mask = strip.Coat(face, Face["face-mask"]);
        var lipStrip = face.AddWaxPlaces(Tools["lip-strip"], new Vector2(0, -1.18f));
        var dabs = face.AddCreamPlaces(new(0, 1.6f), new(-1.4f, -0.9f), new(1.4f, -0.9f), new(0, -2.25f)).Sounding(SkinSounds.Dab);
        // Shared by the mask brush and the shower that rinses the mask off, so both are led over
        // the same area.
        var overMask = Spread.Over(Face["face-mask"], 16);

        // The bubbles start as specks of 0.01; the step ends when they have grown into sight.
        strip.AddDrag("Soap", Soap, TaskType.scaleUp, bubbles).Treats(new InSight("lather", bubbles) { Settle = Bounce });
        // Works on 18 targets, six of each kind. Bubbles and smudges must go while the water must
        // appear, because the towel needs those drops next.
        AddRinse(strip, [.. bubbles, .. smudges, .. water]).Treats(
            new Gone("lather", bubbles) { Settle = Bounce },
            new Gone("smudges", smudges) { Settle = Bounce },
            new InSight("rinse water", water) { Settle = Bounce });

        // The towel leaves each drop at a tenth of its size, still drawn but no longer at the size the shower gave it.
        strip.AddDrag("Towel", Tools["towel"], TaskType.scaleDown, water).Treats(new Shrunk("wet drops", water, Dried) { Settle = Bounce });
        AddExtractor(strip, pimples).Treats(new Gone("pimples", pimples) { Settle = Bounce });
        strip.AddTimed(SpaSceneHandler.MustashRemover, Tools["lip-strip"], lipStrip, moustache);
        strip.AddStroke("Mask", Tools["mask-brush"].Centred(), [mask], overMask);
        // Comes between the mask brush and the shower, so the slices go on while the mask is still
        // on the face.
        AddCucumber(strip, face);
        strip.AddStroke("Shower", Tools["shower"], [mask], overMask, Particles.ShowerStream);
        strip.AddDrag("Cream", Tools["cream-jar"], TaskType.masking, dabs).Treats(SpaTargets.Waiting("Cream", dabs));
        return strip.ToTask("FaceSpa");
    }

    public static MainTask AddLegs(SceneObject area)
    {
        var legs = area.Add(Legs["legs"]).At(0, 0.1f);
        var strip = new SpaToolStrip(area);
        Vector2[] kneesAndAnkles = [new(-1.25f, 3.1f), new(1.25f, 3), new(-1.18f, -2.4f), new(1.16f, -2.1f)];
        var dry = legs.AddTargets("Dry Patch", Face["dry-patch"], kneesAndAnkles).Sounding(SkinSounds.Squish);
        // Each patch changes its own picture when touched. The lotion's end condition below looks
        // for the same sheen, so the two must name one picture.
        Array.ForEach(dry, patch => patch.Attach(new DryPatch(Face["sheen"])));
        var (stubble, hair) = (strip.Coat(legs, Legs["leg-stubble"]), strip.Cover(legs, Legs["leg-hair"]));
        // The soap takes both layers and the shower then takes the foam alone, so no dirt is left
        // for the rinse.
        var (dirt, foam) = (strip.Cover(legs, Legs["leg-dirt"]), strip.Coat(legs, Legs["leg-foam"]));
        var waxStrips = legs.AddWaxPlaces(Tools["wax-strip"], new(-1.24f, 1), new(1.24f, 1));
        // Points are tested against the leg picture, which keeps the strokes off the gap between
        // the legs.
        var shins = Spread.Within(new(-1.9f, -1.6f, 1.9f, 3.2f), 16, Legs["legs"].Contains);

        strip.AddStroke("Soap", Soap, [foam, dirt], shins, Particles.BubbleStream);
        strip.AddStroke("Shower", Tools["shower"], [foam], shins, Particles.ShowerStream);
        strip.AddStroke("trimmer", StudioArt.CommonTools["trimmer"], [hair, stubble], shins);
        // Shares its name with the face's lip strip; here it works on the stubble that the trimmer
        // handled before it.
        strip.AddTimed(SpaSceneHandler.MustashRemover, Tools["wax-strip"], waxStrips, stubble);
        var lotion = strip.AddDrag("Lotion", Tools["lotion"], TaskType.notDefine, dry);
        // Written with its namespace because plain Looks would mean the Studio.Looks namespace
        // here.
        lotion.Treats(new Common.Ends.Looks("dry patches", dry, Face["sheen"]) { Settle = Bounce });
        return strip.ToTask("LegSpa");
    }

    public static MainTask AddHand(SceneObject area)
    {
        var hand = area.Add(Hand["hand"]).At(0, -0.2f);
        var strip = new SpaToolStrip(area);
        var (grime, dirt) = (strip.Cover(hand, Hand["nail-grime"]), strip.Cover(hand, Hand["hand-dirt"]));
        var (water, foam) = (strip.Coat(hand, Hand["hand-water"]), strip.Coat(hand, Hand["hand-foam"]));
        var skin = Spread.Within(new(-2.6f, -2.2f, 2.6f, 3.9f), 16, Hand["hand"].Contains);
        // The nail positions come from the nail art's hand, not the spa's, so the two pictures
        // must keep their fingers in the same places.
        var nails = Enumerable.Range(0, 5).Select(finger => StudioArt.Nails["hand"].Point($"nail{finger}"));

        strip.AddStroke("Soap", Soap, [foam, dirt], skin, Particles.BubbleStream);
        strip.AddStroke("Shower", Tools["shower"], [foam, water], skin, Particles.ShowerStream);
        strip.AddStroke("Towel", Tools["towel"], [water], skin, held: Tools["towel-scrunched"]);
        // The five nails are listed three times, giving 15 points, close to the 16 asked for over
        // the skin.
        strip.AddStroke("Bursh", Tools["nail-brush"], [grime], [.. nails, .. nails, .. nails], Particles.BubbleStream);
        return strip.ToTask("HandSpa");
    }

    public static MainTask AddBack(SceneObject area)
    {
        var back = area.Add(Back["back"]).At(0, -0.5f).Scaled(0.95f);
        var strip = new SpaToolStrip(area);
        var dirt = strip.Cover(back, Back["back-dirt"]);
        var (water, mask) = (strip.Coat(back, Back["back-water"]), strip.Coat(back, Back["back-mask"]));
        var stones = back.AddPlaces("Stone", Tools["stone"], new(0, 1.4f), new(0, 0.05f), new(0, -1.3f));
        var skin = Spread.Over(Back["back-mask"], 16);

        strip.AddStroke("Mask", Tools["mask-brush"].Centred(), [mask], skin);
        // Takes three layers at once, and the water among them is what the towel works on after
        // the stones.
        strip.AddStroke("Shower", Tools["shower"], [mask, dirt, water], skin, Particles.ShowerStream);
        AddBowl(strip.AddTimed("Stones", Tools["stone"], stones));
        strip.AddStroke("Towel", Tools["towel"], [water], skin, held: Tools["towel-scrunched"]);
        return strip.ToTask("BackSpa");
    }

    private static SceneObject AddRinse(SpaToolStrip strip, SceneObject[] targets)
    {
        var shower = strip.AddDrag("Shower", Tools["shower"], TaskType.scaleDown, targets, Particles.ShowerStream);
        // Relies on the ShowerStream passed above, which puts an emitter below the tool; the
        // looping sound is tied to that emitter.
        shower.Attach(new SpraySound(shower.FindBelow<Emitter>()!, shower.AddSpeaker(WaterSounds.ShowerLoop, loop: true)));
        return shower;
    }

    private static SceneObject AddExtractor(SpaToolStrip strip, SceneObject[] pimples)
    {
        // Its shake swings its scale by a whole 1, so it stands large in a small slot.
        const float Steadiness = 8;
        var picture = StudioArt.CommonTools["extractor"];
        // Pivoted at the tip, so placing and scaling the tool act about the point that meets the
        // pimple.
        var tool = strip.AddDrag("PimpleRemover", picture.PivotedAt(picture.Point("tip")), TaskType.animation, pimples).Scaled(Steadiness);
        // At rest the scales cancel, 8 * 1/8 = 1, so the tool looks its normal size. A swing from
        // 8 to 9 then shows as an eighth, where from 1 to 2 it would double.
        tool.Parent!.At(tool.Parent!.LocalPosition.WithY(1.2f)).Scaled(1 / Steadiness);
        return tool;
    }

    private static void AddCucumber(SpaToolStrip strip, SceneObject face)
    {
        var slice = Tools["cucumber-slice"];
        var eyes = face.AddPlaces("Slice", slice, -Portraits.EyeOnHead, Portraits.EyeOnHead);
        var tool = strip.AddTimed(SpaSceneHandler.Cucumber, slice, eyes);
        AddBowl(tool);
        // The slot draws a slice itself, so one stays in the bowl while the tool is away.
        tool.Parent!.Attach(new SpriteView(slice));
    }

    /// <summary>
    /// Hung on the slot rather than the tool, so it stays behind when the tool is carried off;
    /// order -1 draws it beneath.
    /// </summary>
    private static void AddBowl(SceneObject tool) => tool.Parent!.Add(Tools["bowl"]).At(0, -0.25f).Ordered(-1);
}
