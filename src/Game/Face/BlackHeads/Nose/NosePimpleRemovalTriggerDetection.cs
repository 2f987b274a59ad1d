using CalmClinic.Game.Face.Audio;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads.Nose;

/// <summary>A black head on the nose: seen from closer, and heard only as it comes out.</summary>
public sealed class NosePimpleRemovalTriggerDetection : FacePimpleRemovalTriggerDetection
{
    protected override BlackHeadRound Round => gameManager.NoseBlackHeads;

    protected override float CloseUp => 3.5f;

    protected override void OnTouched(SceneObject blackHead)
    {
    }

    protected override void OnPressedOut() => Sounds.Play(SoundIds.SqueezeBlackHead);
}
