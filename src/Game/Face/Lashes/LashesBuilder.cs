/*
 * Builds the wand, the hidden lids, and on the lids a tangled and a combed picture of each tuft.
 * Each index gets two clips: one fades the knot into the combed lashes, the other scrubs the wand
 * over the tuft and raises the completion event at its end. Tufts, clip names and settled poses
 * share that index, so their order must match.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.Records;

namespace CalmClinic.Game.Face.Lashes;

/// <summary>Lays out the closed eyes with their four tufts, and the wand that combs them.</summary>
internal static class LashesBuilder
{
    private const float CombSeconds = 2;

    private static readonly (Vector2 Place, float Angle)[] Tufts =
        [(new(-1.33f, 1.35f), -20), (new(-0.78f, 1.3f), 8), (new(1.57f, 1.35f), 20), (new(1.02f, 1.3f), -8)];

    public static EyeLashesActivityData Add(FaceSet set)
    {
        var root = set.Roots.eyeLashesActivity;
        var wand = root.AddTool("lash-wand", FacePlan.LeftRest, "Eye Lash Tool Come In", "Eye Lash Tool Come Out").AnimatedOnCue();
        var lids = root.AddLayer(set.Patient["lids"], Depth.OverFeatures).Hidden();
        List<SceneObject> tangled = [], straight = [];
        for (var i = 0; i < Tufts.Length; i++)
        {
            var clips = EyeLashesMouseDownOrUpDetection._animationName[i];
            // Hidden until the wand touches the tuft, and at alpha 0 until the clip brings it in.
            var combed = AddTuft(lids, set.Skin["lash-straight"], i).Faded(0).Hidden();
            var knot = AddTuft(lids, set.Skin["lash-tangle"], i);
            knot.AddSprite(set.Skin["lash-crumbs"]);
            knot.Ringed(0.8f);
            // Knot and combed lashes trade places between 0.3 and 1.8 seconds, inside the 2
            // seconds that the wand's clip lasts.
            knot.AnimatedOnCue(new Clip(clips.Tuft, CombSeconds).FadeAll(knot, (0.3f, 1), (1.8f, 0)).Fade(combed, (0.3f, 0), (1.8f, 1)));

            var settled = EyeLashTriggerDetection._eyeLashToolPositionOrRotation[i].Position;
            // The first key is the pose's position, where the wand has just settled, so combing
            // begins without a jump.
            wand.Animator.Add(new Clip(clips.Tool, CombSeconds)
                .Slide(wand, [(0, settled), .. FaceLayout.Scrub(settled - new Vector2(0, 0.1f), new(0, -0.14f), 0.2f, CombSeconds, 9)])
                .AtEnd(set.Events.OnCompleteEyeLashesActivity));
            tangled.Add(knot);
            straight.Add(combed);
        }

        // The lids close over what is left as the eyes open, so the tufts are looked at as the wand is done with them.
        wand.Treats(new Gone("tangled lashes", tangled), new InSight("combed lashes", straight));
        var tired = root.AddLayer(set.Patient["eye-shadow"], Depth.OnFeatures);
        return new(wand, lids, tired, root.AddLayer(set.Patient["lashes"], Depth.OnFeatures).Hidden(), tangled, straight);
    }

    private static SceneObject AddTuft(SceneObject lids, Sprite sprite, int index)
    {
        // Tufts are placed on the face, so the middle is taken off to place them on the lids.
        // Those left of the middle are mirrored by an x scale of -1, which lets one sprite serve
        // both eyes.
        var (place, angle) = Tufts[index];
        return lids.AddSprite(sprite, place - FacePlan.Middle).Turned(angle).Scaled(place.X < FacePlan.Middle.X ? -1 : 1, 1);
    }
}
