/*
 * The drag has two phases, told apart by moveInOneDirection. At first the roll is carried freely;
 * touching the spot glides it to WrapStart and begins the second phase, in which OnHeld replaces
 * the dragged position so that the roll only gains ground to the right. Touching the finish ends
 * the drag and sends the roll off, after which the bandage can be swiped away.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Dressings;

/// <summary>A roll that is dragged to the wound and then only to the right, wrapping the foot as it goes.</summary>
public sealed class BandageRollMovement_FootASMR : ToolDrag
{
    public const float cutterYPosition = 1.57f;

    public static readonly Vector2 WrapStart = new(-0.97f, cutterYPosition);

    private static readonly Vector2 Rest = new(0, -1.19f);

    /// <summary>
    /// The furthest x reached while wrapping. It starts at WrapStart so that the roll cannot be
    /// pulled left of it.
    /// </summary>
    private float rightmost = WrapStart.X;

    /// <summary>Drawn through the mask that is the roll's first child.</summary>
    public required RemoveBandage_FootASMR Bandage { get; init; }

    public required SceneObject Wound { get; init; }

    public required SceneObject BandageDragIndication { get; init; }

    public required SceneObject SwipeRightIndication { get; init; }

    public required Speaker BandageMove { get; init; }

    /// <summary>True while wrapping.</summary>
    public bool moveInOneDirection { get; private set; }

    protected override void OnFirstFrame()
    {
        Bandage.Owner.Show();
        defaultPos = Rest;
        Owner.Glide(Rest).Then(() =>
        {
            BandageDragIndication.Show();
            canDrag = true;
        });
    }

    protected override void OnPickedUp()
    {
        if (moveInOneDirection)
        {
            BandageMove.PlayIfSilent();
        }
    }

    protected override void OnHeld()
    {
        if (!moveInOneDirection)
        {
            return;
        }

        if (Pointer.Delta.X > 0 && Owner.LocalPosition.X > rightmost)
        {
            rightmost = Owner.LocalPosition.X;
            SwipeRightIndication.Hide();
        }

        // Written on each held frame, even without progress, to undo drift on both axes: with
        // rightmost at 0.4, a finger at 0.1 leaves the roll at 0.4.
        Owner.LocalPosition = new(rightmost, cutterYPosition);
    }

    protected override void OnLetGo() => BandageMove.Stop();

    protected override void OnReleased()
    {
        // While wrapping, the base handling is skipped, so the roll stays where it was let go.
        if (!moveInOneDirection)
        {
            base.OnReleased();
        }
    }

    protected override void OnContactBegan(Collider other)
    {
        if (other.Tag == BandageControler_FootASMR.SpotTag)
        {
            (canDrag, other.Enabled) = (false, false);
            BandageDragIndication.Hide();
            SwipeRightIndication.Show();
            // The target's first child is the finish area, kept hidden until now so that it cannot
            // end a wrap that has not begun.
            other.Owner.Child(0).Show();
            Owner.Glide(WrapStart).Then(SpriteMaskingActivation);
        }
        else if (other.Tag == "Finish")
        {
            BandageMove.Stop();
            (canDrag, other.Enabled, moveInOneDirection) = (false, false, false);
            // The mask block leaves with the roll, so the bandage must stop depending on it first.
            Bandage.Owner.SetMasking(Masking.None);
            Owner.GlideOff().Then(removeBanage);
        }
    }

    private void SpriteMaskingActivation()
    {
        (canDrag, moveInOneDirection) = (true, true);
        // Shown any earlier, the mask block would uncover the bandage while the roll is still
        // being carried.
        Owner.Child(0).Show();
    }

    private void removeBanage()
    {
        // The wound goes while the whole bandage covers it, so the change is not seen.
        Wound.Hide();
        DragObjectCollider?.Enabled = false;
        Bandage.Enabled = true;
    }
}
