/*
 * Builds the objects of the tooth brushing and gives them their clips, which wait for a cue. Add
 * makes the teeth and the foam first, then the brush with the paste as its child, and last the
 * tube, because each clip refers to objects made before it. The squeeze, foam and brush clips end
 * by calling the animation events, which carry the activity on.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.Records;

namespace CalmClinic.Game.Face.Brushing;

/// <summary>Lays out the smile with its three sets of teeth, the tube, the brush and the prize.</summary>
internal static class BrushingBuilder
{
    /// <summary>
    /// Shared by the paste's clip and the tube's, which one tap starts together; change the keys of
    /// both when this changes.
    /// </summary>
    private const float PasteSeconds = 1.6f;
    private const float FoamSeconds = 2.2f;

    // Long enough for the teeth to whiten after the foam has risen.
    private const float BrushSeconds = 5;

    private static readonly Vector2 OverBristles = new(0, 0.18f);

    public static LipsTeethActivityData Add(FaceSet set)
    {
        var root = set.Roots.lipsWithTeethActivity;
        var dirty = Teeth("teeth-dirty");
        var clean = Teeth("teeth-clean").Faded(0);
        var bright = Teeth("teeth-bright").Hidden();
        var foam = root.Add(set.Mouth["tooth-foam"]).Scaled(0);
        foam.AnimatedOnCue(new Clip("Foam", FoamSeconds)
            .Scale(foam, (0.4f, 0), (1, 0.7f), (FoamSeconds, 1))
            .AtEnd(set.Events.OnCompleteTeethFoamAnimation));

        // The foam has to exist by now, because the brush's clip also fades it.
        var brush = AddBrush(set, foam);
        var paste = brush.AddSprite(FaceSet.Tools["paste"], brush.Sprite!.Point("tip") + OverBristles).Scaled(0);
        paste.AnimatedOnCue(new Clip("Paste", PasteSeconds).Stretch(paste, (0.4f, 0, 0), (0.6f, 0.3f, 1), (1.3f, 1, 1)));

        root.Clears("tooth foam", foam).Clears("stained teeth", dirty);
        // LipsRewardedActivity plays the come-out tween by this exact name, so rename it in both
        // places.
        var prize = root.AddTool("tooth-prize", FacePlan.MiddleRest, "Lips Rewarded Item Come In", "Lips Rewarded Item Come Out");
        prize.WithBox().With(new LipsRewardedActivity()).Hidden().View.Shine = true;
        // The tube aims at the spot where the paste will lie once the brush is at rest: the
        // brush's resting place plus the paste's offset within it.
        return new(AddTube(set, FacePlan.RightRest + paste.LocalPosition), brush, paste, foam, dirty, clean, prize, bright);

        SceneObject Teeth(string sprite) => root.Add(set.Mouth[sprite]).Ordered(Depth.OverFeatures);
    }

    private static SceneObject AddBrush(FaceSet set, SceneObject foam)
    {
        var root = set.Roots.lipsWithTeethActivity;
        var brush = root.AddTool("tooth-brush", FacePlan.RightRest, "Tooth Brush Come In", "Tooth Brush Come Out");
        // Taking off the tip's offset gives the position at which the bristles, not the pivot,
        // meet the mouth.
        var onTeeth = FacePlan.Mouth - brush.Sprite!.Point("tip");
        // Twenty strokes fill the time from 0.45 to 5 seconds, about 0.23 seconds each, and the
        // foam fades from 4.2 to 4.9 seconds, before the scrubbing stops.
        return brush.AnimatedOnCue(new Clip("Brush", BrushSeconds)
            .Slide(brush, [(0, FacePlan.RightRest), .. FaceLayout.Scrub(onTeeth, new(0.36f, 0.02f), 0.45f, BrushSeconds, 20)])
            .Fade(foam, (BrushSeconds - 0.8f, 1), (BrushSeconds - 0.1f, 0))
            .AtEnd(set.Events.OnCompleteToothBrushAnimation));
    }

    private static SceneObject AddTube(FaceSet set, Vector2 paste)
    {
        var tube = set.Roots.lipsWithTeethActivity.AddTool("tooth-paste", FacePlan.LeftRest, "Tooth Paste Come In", "Tooth Paste Come Out");
        var overBrush = paste - tube.Sprite!.Point("tip") + new Vector2(0.1f, 0.1f);
        var sweep = new Vector2(0.25f, 0);
        // The sweep runs from 0.4 to 1.3 seconds, the same span in which the paste grows, and then
        // the tube lifts away.
        return tube.AnimatedOnCue(new Clip("Squeeze", PasteSeconds)
            .GlidingIn(tube, (0.4f, overBrush - sweep), (1.3f, overBrush + sweep), (PasteSeconds, overBrush + new Vector2(0.3f, 0.4f)))
            .AtEnd(set.Events.OnCompleteToothPasteAnimation));
    }
}
