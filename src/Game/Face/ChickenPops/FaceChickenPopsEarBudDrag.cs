using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.ChickenPops;

/// <summary>The ear bud in the hand. Its two looks are the other way round from the other tools'.</summary>
public sealed class FaceChickenPopsEarBudDrag() : WipingDrag(SoundIds.CottonBudCleaning)
{
    public override void OnPress()
    {
        base.OnPress();
        Hints.StopIndication();
        Owner.Sprite = FaceChickenPopsManager.Data.unSelectedEarBudSprite;
        Owner.RenewCollider();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Owner.Sprite = FaceChickenPopsManager.Data.selectedEarBudSprite;
    }
}
