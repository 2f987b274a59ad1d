/*
 * Builds the wounds of the face and of the nose, lays glue over the same places with the clips of
 * the matching trigger, and registers the wounds with the root through Clears. The returned
 * records hold the wounds that the fading activities later dim. On the face, wounds, glue places
 * and clip pairs are joined only by index, so they must agree in order and length.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.Gluing;
using CalmClinic.Game.Face.Records;

namespace CalmClinic.Game.Face.Injuries;

/// <summary>Lays out the wounds of the face and of the nose.</summary>
internal static class InjuriesBuilder
{
    private static readonly Vector2 OnNose = new(0.12f, 0.98f);

    /// <summary>
    /// The index is the glue spot: entry 3, at (-0.9, -0.5) and turned by 60, is glued with the
    /// clips ending in 6.
    /// </summary>
    private static readonly (string Sprite, Vector2 Place, float Angle)[] Wounds =
    [
        ("wound-2", new(-1.25f, 0.5f), 0),
        ("wound-3", new(1.5f, 0.5f), 0),
        ("wound-1", new(0.12f, 2.62f), -10),
        ("wound-3", new(-0.9f, -0.5f), 60),
        ("wound-2", new(1.15f, -0.45f), 10),
        ("wound-1", new(0.15f, -1.1f), -20),
    ];

    public static FaceInjuryActivityData AddToFace(FaceSet set)
    {
        var root = set.Roots.faceInjuryRepairGlueActivity;
        var places = Wounds.Select(wound => wound.Place);
        var states = FaceInjuryRepairGlueTriggerDetection._animationName;
        var wounds = Array.ConvertAll(Wounds, wound => root.AddSprite(set.Skin[wound.Sprite], wound.Place).Turned(wound.Angle));
        var glue = GlueBuilder.Add(set, places, states, set.Events.OnCompleteFaceInjuryRepairGlue, 1.1f);
        root.Clears("wounds", wounds);
        return new(root, wounds, glue);
    }

    public static NoseInjuryActivityData AddToNose(FaceSet set)
    {
        var root = set.Roots.noseRepairGlueActivity;
        var states = NoseInjuryRepairGlueTriggerDetection._animationName;
        // Both layers lie on one place under one glue spot; the nose's fading reads indexes 0 and
        // 1, so both must be there.
        SceneObject[] wounds = [root.AddSprite(set.Skin["nose-bruise"], OnNose), root.AddSprite(set.Skin["nose-cut"], OnNose)];
        var glue = GlueBuilder.Add(set, [OnNose], states, set.Events.OnCompleteNoseRepairGlueActivity);
        root.Clears("wounds", wounds);
        return new(wounds, glue);
    }
}
