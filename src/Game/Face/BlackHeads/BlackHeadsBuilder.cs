/*
 * Builds the scene objects and the data for pressing out black heads, on the face and on the nose.
 * Both ways end in the private Add, which makes the remover and the black heads and works out
 * where the remover and the dirt go. The lists it returns run in parallel, and BlackHeadRound
 * reads them with one counter. The face's glue is made here too, while the nose's is made apart
 * and passed in.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Face.BlackHeads.Nose;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.Gluing;
using CalmClinic.Game.Face.Records;

namespace CalmClinic.Game.Face.BlackHeads;

/// <summary>Lays out the black heads of the face and of the nose, each with its own remover.</summary>
internal static class BlackHeadsBuilder
{
    private const float FaceSize = 1.15f;
    private const float NoseSize = 0.7f;
    private const float NoseGlueSize = 0.9f;
    private const int DirtsInARow = 5;

    /// <summary>
    /// One glue spot each, in the order of the groups in BlackHeadsUnderSpot and of the six glue
    /// states.
    /// </summary>
    private static readonly Vector2[] FaceSpots =
        [new(-1.25f, 0.6f), new(1.45f, 0.6f), new(0.12f, 2.95f), new(0.05f, -1.1f), new(-0.95f, -0.35f), new(1.25f, -0.25f)];

    /// <summary>
    /// Half of the remover's stroke: its tip goes from the place minus this to the place plus this,
    /// a move of (0.08, -0.12).
    /// </summary>
    private static readonly Vector2 Press = new(0.04f, -0.06f);
    private static readonly Vector2 ApartInPair = new(0.17f, 0.1f);
    private static readonly Vector2[] NoseSpots = [new(-0.04f, 0.88f), new(0.34f, 0.78f)];

    private static readonly Vector2[] OnNose =
    [
        new(-0.16f, 0.66f), new(0.42f, 0.66f), new(-0.12f, 0.92f), new(0.04f, 0.72f),
        new(0.32f, 0.94f), new(0.23f, 0.68f), new(0.08f, 1.08f),
    ];

    public static FaceBlackHeadPimpleRemovalActivityData AddToFace(FaceSet set)
    {
        var groups = PimpleFadingActivity.BlackHeadsUnderSpot;
        // The groups hold indices of black heads, which must run from 0 without gaps to fit this
        // array.
        var places = new Vector2[groups.Sum(group => group.Length)];
        foreach (var (group, spot) in groups.Zip(FaceSpots))
        {
            var apart = group.Length > 1 ? ApartInPair : Vector2.Zero;
            // A group has one or two indices. With one, both lines write the same place. A pair
            // around (0.05, -1.1) lands at (-0.12, -1.2) and (0.22, -1).
            places[group[0]] = spot - apart;
            places[group[^1]] = spot + apart;
        }

        var states = FaceBlackHeadRepairGlueTrigger._animationName;
        var glue = GlueBuilder.Add(set, FaceSpots, states, set.Events.OnCompleteFaceRepairGlueActivity);
        return Add(set, set.Roots.faceBlackHeadActivity, places, FaceSize, glue);
    }

    public static FaceBlackHeadPimpleRemovalActivityData AddToNose(FaceSet set, RepairGlueData glue) =>
        Add(set, set.Roots.noseBlackHeadActivity, OnNose, NoseSize, glue);

    /// <summary>The glue that the nose's black heads share with its pimples.</summary>
    public static RepairGlueData AddNoseGlue(FaceSet set) => GlueBuilder.Add(
        set, NoseSpots, NoseBlackHeadRepairGlueTrigger._animationName, set.Events.OnCompleteNoseBlackHeadRepairGlueActivity, NoseGlueSize);

    private static FaceBlackHeadPimpleRemovalActivityData Add(
        FaceSet set, SceneObject root, Vector2[] places, float size, RepairGlueData glue)
    {
        var remover = root.AddTool(
            "remover", BlackHeadRound.pimpleRemovalPosition, "Black Head Pimple Removal Comes In", "Black Head Pimple Removal Comes Out");
        var loop = remover.Sprite!.Point("tip");
        // Five to a row, 0.4 apart: index 4 is at (-0.7, 0.58) and index 6 at (-1.9, 0.1). Two
        // rows hold ten, and an eleventh would cover the sixth.
        var onTray = places.Select((_, i) => new Vector2(-2.3f + i % DirtsInARow * 0.4f, i < DirtsInARow ? 0.58f : 0.1f)).ToArray();
        var heads = Array.ConvertAll(places, place => AddBlackHead(root.Add("Black Head").At(place), set.Skin, size));
        root.Clears("black heads", [.. heads.Select(head => head.secondLayer)]);
        // The tip's offset is subtracted so that the tip, not the remover's origin, meets the
        // place. Dirt places are relative to the dish, so TrayRest is added for the remover, which
        // is not its child.
        return new(
            remover,
            heads,
            Array.ConvertAll(places, place => new BlackHeadPimplePosition(place - loop - Press, place - loop + Press)),
            Array.ConvertAll(onTray, place => FacePlan.TrayRest + place - loop + new Vector2(0, 0.2f)),
            onTray,
            FaceSet.Tools["remover-held"],
            glue);
    }

    /// <summary>
    /// The dirt starts at scale 0 and grows as the black head shrinks. The black head's size sits
    /// on its parent, so its own scale can be animated between 1 and 0.
    /// </summary>
    private static BlackHeadPimple AddBlackHead(SceneObject holder, Art skin, float size) => new(
        holder.AddSprite(skin["black-head-mark"]).Scaled(size).Ordered(Depth.Marks),
        holder.Add("Throbbing").Scaled(size).AddSprite(skin["black-head"]).Ringed(0.5f),
        holder.AddSprite(skin["black-head-dirt"]).Scaled(0));
}
