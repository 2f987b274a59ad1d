/*
 * Runs the rinse with masks that share the same strokes. Foam and dirt are drawn only outside them
 * and so vanish under the shower, while water is drawn only inside and so appears there.
 * StartFaceDustActivity sets up dirt and water after the base's own start. At the end
 * ShowerActivityCompletion calls CloseFaceDustData to finish what the strokes missed.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Washing;

/// <summary>Rinsing the face: foam and dirt go, and water stays, where the shower has been.</summary>
public class FaceDustShowerActivity : RinseStep
{
    public virtual FaceDustShowerActivityData Shower => FaceClassManager.Wash.faceDustShowerActivityData;

    public override void StartFaceDustActivity()
    {
        base.StartFaceDustActivity();
        SettingFaceLayerMask();
        FaceDustActivity();
    }

    /// <summary>Leaves everything rinsed, also where the shower never came.</summary>
    public void CloseFaceDustData()
    {
        Shower.soapMaskingLayers.Hide();
        // Without a mask the water covers the whole face, ready for the tissue to dry.
        Shower.waterFaceMaskingLayer.SetMasking(Masking.None);
        foreach (var layer in Shower.Dirt)
        {
            layer.Hide();
        }
    }

    protected virtual void SettingFaceLayerMask()
    {
        foreach (var layer in Shower.Dirt)
        {
            layer.SetMasking(Masking.Outside);
        }
    }

    protected override void EnableColliderOfFaceDustCollider() => ArmSoon<ShowerActivityCompletion>(Shower.faceToolColliderParent);

    /// <summary>
    /// The soap step drew this same layer inside the strokes; turned outside, it goes where the
    /// shower passes.
    /// </summary>
    protected override void EnableSoapSpritesForMasking() => Shower.soapMaskingLayers.SetMasking(Masking.Outside);

    protected override void PlayShowerActivityAnimation()
    {
        BringIn(Shower.showerTool, "Shower Come In");
        gameManager.Announce(HintIds.Shower);
    }

    private void FaceDustActivity()
    {
        Reveal(Shower.waterFaceMaskingLayer, Masking.Inside);
        Shower.showerToolSoapActivityCompleteCheckObject.completeCheckColliders = Shower.faceToolColliderParent;
    }
}
