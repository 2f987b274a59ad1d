using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.EyeWash;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.ChickenPops.FaceMask;

/// <summary>Counts what the brush has covered. A dry brush paints nothing, so it covers nothing.</summary>
public sealed class FaceChickenPopsMaskActivityCompleteCheck() : EyeSoapActivityCompleteCheck(spare: 3, SoundIds.CottonBudCleaning)
{
    protected override bool Counts(Collider other) => gameManager.isFaceMaskPour && base.Counts(other);
}
