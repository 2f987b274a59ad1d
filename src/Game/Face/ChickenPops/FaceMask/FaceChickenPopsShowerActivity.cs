/*
 * Turns the painted mask into something the sponge wipes off. Starting runs the base step, then
 * hides the chicken pops and switches the mask layers from Inside to Outside. The redness gets the
 * same masking, so both vanish together under the same strokes.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.ChickenPops.FaceMask;

/// <summary>Washing the mask off, and the redness with it.</summary>
public sealed class FaceChickenPopsShowerActivity : RinseStep
{
    private static FaceMaskActivitiesData Data => FaceChickenPopsMaskManager.Data;

    public override void StartFaceDustActivity()
    {
        base.StartFaceDustActivity();
        FaceChickenPopsManager.Data.chickenPopsParent.Hide();
        // Outside shows a layer only where no stroke lies, so each stroke now takes paint away
        // instead of adding it.
        Data.soapMaskingLayers.SetMasking(Masking.Outside);
    }

    protected override void EnableColliderOfFaceDustCollider() =>
        ArmSoon<FaceChickenPopsMaskShowerActivityCompletion>(Data.faceToolColliderParent);

    protected override void EnableSoapSpritesForMasking()
    {
        foreach (var patch in Data.Redness)
        {
            patch.SetMasking(Masking.Outside);
        }
    }

    protected override void PlayShowerActivityAnimation()
    {
        BringIn(Data.showerTool, "Eye Shower Come In");
        gameManager.Announce(HintIds.FaceMaskCleaner, resetsIndication: true);
    }
}
