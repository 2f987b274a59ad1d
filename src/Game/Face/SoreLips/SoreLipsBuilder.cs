/*
 * Builds the scene objects that the lip activities work on and returns them as one data record.
 * Each piece gets its own clip and a matching tweezer clip, paired by position in two lists.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.Records;

namespace CalmClinic.Game.Face.SoreLips;

/// <summary>Lays out the sore lips with the three pieces in them, and the lip mask.</summary>
internal static class SoreLipsBuilder
{
    private static readonly (string Sprite, Vector2 Wound)[] Pieces =
        [("thorn", new(-0.2f, -0.2f)), ("shard", new(0.48f, -0.43f)), ("splinter", new(-0.02f, -0.53f))];

    public static LipsInjuryActivityData Add(FaceSet set)
    {
        var root = set.Roots.lipsInjuryActivity;
        var upper = root.Add(set.Mouth["sore-upper-lip"]).Ordered(Depth.OverFeatures);
        // Zip pairs by order and stops at the shorter list, so a fourth piece without its clips
        // would be left out silently.
        SceneObject[] pieces = [.. Pieces.Zip(LipsInjuryActivity.animationName, (piece, clips) => AddPiece(set, piece.Sprite, piece.Wound, clips))];
        root.Clears("pieces in the lips", pieces);
        // The mask's target box is centred where the mask will settle, and starts disabled.
        return new(
            upper,
            pieces,
            root.Add(set.Mouth["sore-lower-lip"]).Ordered(Depth.OverFeatures),
            root.Add("Lips").At(LipsMaskActivity._lipsMaskPosition).WithBox(1.4f, 0.7f, enabled: false),
            root.AddTool("lip-mask", FacePlan.MiddleRest, "Lips Mask Come In", "Lips Mask Come Out"));
    }

    private static SceneObject AddPiece(FaceSet set, string sprite, Vector2 wound, (string Piece, string Tweezer) clips)
    {
        var piece = set.Roots.lipsInjuryActivity.AddSprite(set.Skin[sprite], wound + Plucking.Along(0.3f)).Turned(FacePlan.PullAngle);
        // The tweezer's offset is 0.4 against the piece's 0.3, along the same line from the wound.
        Plucking.AddTweezerClip(set.Tweezer, clips.Tweezer, wound + Plucking.Along(0.4f), set.Events.OnCompleteLipsInjuryActivity);
        return Plucking.Pulled(piece.Ringed(0.7f), clips.Piece);
    }
}
