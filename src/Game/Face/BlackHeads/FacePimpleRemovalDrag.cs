/*
 * Handles pressing and releasing the remover, for both black-head activities.
 */
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.BlackHeads;

/// <summary>The black-head remover in the hand, on the face and on the nose.</summary>
public sealed class FacePimpleRemovalDrag : TouchingDrag
{
    private static readonly Vector2 _pimpleRemovalPosition = BlackHeadRound.pimpleRemovalPosition;

    public override void OnPress()
    {
        base.OnPress();
        GuideFirstPress(gameManager.activityName == ActivityNames.NoseBlackHead ? HintIds.NoseOtherItems : HintIds.FacePimpleRemovalBlackHead);
        // The face's data serves the nose too, since BlackHeadsBuilder gives both the same held
        // sprite.
        Owner.Sprite = gameManager.FaceBlackHeads.Data.pimpleRemovalSelectedSprite;
        // Renewed after the sprite is changed, so that the collider follows the new shape.
        Owner.RenewCollider();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        // Letting go away from a target puts the remover straight back at rest.
        Owner.LocalPosition = _pimpleRemovalPosition;
    }
}
