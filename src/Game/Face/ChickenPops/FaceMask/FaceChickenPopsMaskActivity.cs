/*
 * Gives SoapStep the mask's own layers, brush and completion type. The paint layers are revealed
 * with Masking.Inside, so they show only where the brush has made strokes.
 */
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.ChickenPops.FaceMask;

/// <summary>Painting the mask on.</summary>
public sealed class FaceChickenPopsMaskActivity : SoapStep
{
    private static FaceMaskActivitiesData Data => FaceChickenPopsMaskManager.Data;

    protected override void EnableColliderOfFaceDustCollider() =>
        ArmSoon<FaceChickenPopsMaskActivityCompletion>(Data.faceToolColliderParent);

    protected override void EnableSoapSpritesForMasking() => Reveal(Data.soapMaskingLayers, Masking.Inside);

    protected override void PlaySoapActivityAnimation() => BringIn(Data.soapTool, "Face Mask Brush Come In");
}
