/*
 * Runs the drying as a rinse step. Dirty and wet layers show only outside the strokes, so the
 * towel wipes both away at once. The shower's checkpoints are used again, armed with this step's
 * own completion type after ArmingDelay.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>Drying the hair: its true colour shows where the towel has been.</summary>
public sealed class HairDustTissueActivity() : RinseStep("Load Tissue Activity")
{
    protected override void EnableColliderOfFaceDustCollider() => gameManager.After(ArmingDelay, AddComponent);

    protected override void EnableSoapSpritesForMasking()
    {
        Reveal(DirtyHairCleaningManager.Layers.dirtyHairLayer, Masking.Outside);
        // The clean layer is shown whole from the start; the dirty layer hides it until the towel
        // has passed.
        Reveal(DirtyHairCleaningManager.Layers.cleanHairLayer, Masking.None);
        Reveal(DirtyHairCleaningManager.Towel.waterFaceMaskingLayer, Masking.Outside);
    }

    protected override void PlayShowerActivityAnimation()
    {
        BringIn(DirtyHairCleaningManager.Towel.tissueBoxTool, "Hair Tissue Come In");
        gameManager.Announce(HintIds.Tissue, resetsIndication: true);
    }

    private static void AddComponent()
    {
        var checkpoints = DirtyHairCleaningManager.Shower.faceToolColliderParent;
        Arm<HairTissueActivityCompletion>(checkpoints);
        // The loop only logs; the checkpoints are already armed by the call above.
        for (var i = 0; i < checkpoints.ChildCount; i++)
        {
            Log.Info($"Adding Component : {i}");
            Log.Info($"Get component : {checkpoints.Child(i).Get<HairTissueActivityCompletion>()}");
        }
    }
}
