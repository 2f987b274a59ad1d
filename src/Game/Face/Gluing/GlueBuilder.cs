using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.Records;

namespace CalmClinic.Game.Face.Gluing;

/// <summary>Lays out a treatment's glue tube and spots, with the clips in which each spot is glued.</summary>
internal static class GlueBuilder
{
    private const float Seconds = 1.3f;
    private const float Start = 0.3f;
    private const float SwirlRadius = 0.16f;
    private const int SwirlKeys = 9;

    public static RepairGlueData Add(
        FaceSet set, IEnumerable<Vector2> places, IReadOnlyList<GlueStates> states, Action atEnd, float size = 1)
    {
        var tools = FaceSet.Tools;
        var tube = set.ToolShelf.AddTool("glue-tube", FacePlan.RightRest, "Repair Glue Comes In", "Repair Glue Comes Out").AnimatedOnCue();
        tube.AddSprite(tools["glue-drip"]).Hidden();
        var holder = set.Scene.Add("Glue Spots").Ordered(Depth.Glue).Hidden();
        foreach (var (place, state) in places.Zip(states))
        {
            AddSpot(holder, set.Skin, state.Spot).At(place).Scaled(size);

            // Only the tube's clip reports the end: an event on both would count the spot twice.
            tube.Animator.Add(new Clip(state.Tube, Seconds).GlidingIn(tube, Swirl(place - tube.Sprite!.Point("tip"))).AtEnd(atEnd));
        }

        // The spots lie apart from the treatment they close, whose root may be hidden as they are wiped; they are switched on
        // with the gluing, so they are looked at when the treatment ends.
        holder.TreatsAway("glue", holder);
        return new(tube, holder, [.. holder.Children], tools["glue-tube-held"], tools["glue-tube"]);
    }

    private static SceneObject AddSpot(SceneObject holder, Art skin, string clip)
    {
        var spot = holder.AddSprite(skin["glue"]).Faded(0);
        var growing = spot.AddSprite(skin["glue"]).Scaled(0);
        spot.AddRing();
        return spot.AnimatedOnCue(new Clip(clip, Seconds).Scale(growing, (Start, 0), (Start + 0.2f, 0.4f), (Seconds - 0.1f, 1)));
    }

    private static (float, Vector2)[] Swirl(Vector2 middle) =>
    [
        .. Enumerable.Range(0, SwirlKeys).Select(key => key / (SwirlKeys - 1f))
            .Select(share => (float.Lerp(Start, Seconds, share), middle + Geometry.Heading(share * -720) * SwirlRadius * share)),
    ];
}
