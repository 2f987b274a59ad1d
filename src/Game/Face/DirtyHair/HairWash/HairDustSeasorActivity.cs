/*
 * Runs the trim as a rinse step over the shower's checkpoints. The long clean hair is masked
 * Outside and the ordinary hair Inside, so each cut swaps one for the other.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>Trimming the hair: the patient's own style shows where the scissors have been.</summary>
public sealed class HairDustSeasorActivity() : RinseStep("Load Tissue Activity")
{
    protected override void EnableColliderOfFaceDustCollider() =>
        ArmSoon<HairSeasorActivityCompletion>(DirtyHairCleaningManager.Shower.faceToolColliderParent);

    protected override void EnableSoapSpritesForMasking()
    {
        DirtyHairCleaningManager.Layers.cleanHairLayer.SetMasking(Masking.Outside);
        // The mask is set before the layer is shown, so the ordinary hair does not appear whole
        // before the first cut.
        DirtyHairCleaningManager.OrdinaryHair.SetMasking(Masking.Inside).Show();
    }

    protected override void PlayShowerActivityAnimation()
    {
        BringIn(DirtyHairManager.Data.seasorTool, "Hair Seasor Come In");
        gameManager.Announce(HintIds.Tissue, resetsIndication: true);
    }
}
