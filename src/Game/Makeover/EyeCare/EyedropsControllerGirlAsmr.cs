using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.EyeCare;

/// <summary>The dropper that is carried to a sore eye, where one tap lets two drops fall and cures it.</summary>
public sealed class EyedropsControllerGirlAsmr : CarriedStep
{
    public const float _droppingRotation = 160;

    public static readonly Vector2 Rest = new(0, -1);

    /// <summary>Where a drop lands, in the dropper's own space.</summary>
    public static readonly Vector2 dropPosition = new(-0.229f, 2.228f);

    private const int DropsPerTap = 2;
    private const float CureDelay = 0.5f;

    private bool _rightEye;

    /// <summary>The swab of the stage before, if there was one.</summary>
    public SceneObject? bud { get; init; }

    /// <summary>The sore eye, with a collider tagged "Right".</summary>
    public required SceneObject rightEye { get; init; }

    public required Sprite correctRightEye { get; init; }

    public required Func<SceneObject> drop { get; init; }

    public Vector2 rightEyePosition { get; init; } = new(1.5f, 1.6f);

    public required SceneObject tap { get; init; }

    public required SceneObject dragToPoint { get; init; }

    /// <summary>Cures by hiding the sore eye rather than by changing its picture.</summary>
    public bool blackLady { get; init; }

    private Collider rightEyeCollider => rightEye.Collider;

    protected override IEnumerable<Wait> Perform()
    {
        Blinking.EyesOpen();
        bud?.Hide();
        yield return Owner.SlideTo(Rest, 1, Ease.OutBack);
        rightEyeCollider.Enabled = true;
        yield return Carry(dragToPoint, "Right");
        _rightEye = true;
        DisableMovement();
        yield return Owner.Glide(rightEyePosition);
        yield return Tap(Owner.Collider, tap);
        yield return Drop();
        yield return Wait.For(CheckDropCounter());
    }

    private void DisableMovement()
    {
        dragingObjectGirlAsmr.canDrag = false;
        Owner.Tilt(_droppingRotation);
    }

    /// <summary>The rest of the dose needs no further tap.</summary>
    private IEnumerable<Wait> CheckDropCounter()
    {
        for (var dropCounter = 1; dropCounter < DropsPerTap; dropCounter++)
        {
            yield return Drop();
        }

        After(CureDelay, ChangeSprites);

        // Disarmed over the eye, the dropper kept its tip on for the drops; it touches nothing on its way out.
        dragingObjectGirlAsmr.dragObjectCollider?.Enabled = false;
        yield return Owner.GlideInto(Rest, 0, 0.5f);
        yield return Owner.GlideAway();
        EndActivity();
    }

    private Tween Drop()
    {
        Sounds.PlaySoundWithID("EyeDropSound");
        Haptics.VibrateMedium();
        var falling = Stage.Spawn(drop, Owner);
        falling.Glide(dropPosition);
        falling.ScaleTo(1, 1, Ease.Linear);
        return falling.Blend(0, 0.5f).Delay(1);
    }

    private void ChangeSprites()
    {
        if (!_rightEye)
        {
            return;
        }

        _rightEye = false;
        if (blackLady)
        {
            rightEye.Hide();
        }
        else
        {
            rightEye.Sprite = correctRightEye;
        }
    }
}
