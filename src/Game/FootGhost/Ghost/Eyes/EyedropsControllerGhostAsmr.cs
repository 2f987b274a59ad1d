/*
 * Runs the eye drops as a loop over two eyes. Touching a target while dragging locks the drag and
 * tips the bottle into place; each press then runs LetDropFall. The second drop starts Heal and
 * Return side by side, and Return either allows the next drag or ends the activity. canDrag and
 * _canDrop mark the two phases and are not both true at once.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Ghost.Patient;

namespace CalmClinic.Game.FootGhost.Ghost.Eyes;

/// <summary>The dropper: dragged to an eye it tips over it, and two taps let two drops fall. Then the eye blinks and is healed.</summary>
public sealed class EyedropsControllerGhostAsmr : ToolDrag, ITakesPress
{
    public const float _droppingRotation = 160;
    public static readonly Vector2 _defaultPosition = new(0, 2.15f);
    public static readonly Vector2 _leftEyePosition = new(-0.62f, 5.465f);
    /// <summary>
    /// The bench is placed by the left eye alone, so this pose must keep the distance between the
    /// eyes: 1.324 + 0.62 = 1.944 to the right, at the same height.
    /// </summary>
    public static readonly Vector2 _rightEyePosition = new(1.324f, 5.465f);

    /// <summary>Where a drop lands, in the dropper's own space.</summary>
    public static readonly Vector2 _dropPosition = new(-0.229f, 2.228f);

    private const int DropsAnEye = 2;
    private const int Eyes = 2;

    private bool _leftEye;
    private int _dropCounter;
    /// <summary>
    /// Goes up when an eye is reached, not when it is healed. The target's collider is disabled at
    /// that moment, so an eye counts once.
    /// </summary>
    private int _totalEyeCount;

    public required SpriteView leftEye { get; init; }

    public required SpriteView rightEye { get; init; }

    public required Sprite correctLeftEye { get; init; }

    public required Sprite correctRightEye { get; init; }

    public required Sprite leftEyeLid { get; init; }

    public required Sprite rightEyeLid { get; init; }

    public required Func<SceneObject> drop { get; init; }

    public required Speaker dropSound { get; init; }

    public required SceneObject tap { get; init; }

    public required SceneObject dragToPoint { get; init; }

    /// <summary>The parent of the two eye colliders.</summary>
    public required SceneObject Targets { get; init; }

    /// <summary>Covers the whole bottle, and takes the taps.</summary>
    public required Collider Bottle { get; init; }

    public bool _canDrop { get; private set; }

    public void OnPress()
    {
        // Presses are ignored while the bottle is still tipping or a drop is falling, so two drops
        // cannot overlap.
        if (_canDrop)
        {
            Run(LetDropFall());
        }
    }

    protected override void OnFirstFrame()
    {
        GameManager_GhostASMR.Instance.CameraMovement(Shot.Eyes);
        (defaultPos, SnapsBack) = (_defaultPosition, true);
        Targets.Show();
        // The drag opens last, so the player cannot grab the dropper during its glide in.
        GlideBack().Then(dragToPoint.Show).Then(() => canDrag = true);
    }

    protected override void OnContactBegan(Collider other)
    {
        // The dropper also moves by itself, and may touch other things; a contact counts if the
        // player holds it and the collider is one of the two targets.
        if (!IsHeld || other.Owner.Parent != Targets)
        {
            return;
        }

        (canDrag, other.Enabled, Bottle.Enabled) = (false, false, true);
        _leftEye = other.Tag == "Left";
        _totalEyeCount++;
        dragToPoint.Hide();
        tap.Show();
        // Drops are allowed once the pose is reached, since a drop moves in the dropper's own
        // space and would miss the eye from a half-tipped bottle.
        Owner.Settle(new ToolPose(_leftEye ? _leftEyePosition : _rightEyePosition, _droppingRotation)).Then(() => _canDrop = true);
    }

    private IEnumerable<Wait> LetDropFall()
    {
        tap.Hide();
        _canDrop = false;
        dropSound.Play();
        // The face lasts as long as the drop: one beat before the fade, then half a beat of
        // fading.
        GhostFace.Patient.React(Mood.Wow, FootMoves.Beat + ToolMotion.HalfBeat);
        var falling = Stage.Spawn(drop, Owner);
        falling.Glide(_dropPosition);
        falling.ScaleTo(1, FootMoves.Beat, Ease.Linear);
        yield return falling.FadeTo(0, ToolMotion.HalfBeat, Ease.Linear).Delay(FootMoves.Beat);
        falling.Destroy();
        // After the first drop 1 < 2 allows another press; after the second 2 < 2 is false and the
        // eye is healed.
        _canDrop = ++_dropCounter < DropsAnEye;
        if (!_canDrop)
        {
            // Neither routine is waited for, so the eye blinks while the dropper is already on its
            // way back.
            Run(_leftEye ? Heal(leftEye, leftEyeLid, correctLeftEye) : Heal(rightEye, rightEyeLid, correctRightEye));
            Run(Return());
        }
    }

    private static IEnumerable<Wait> Heal(SpriteView eye, Sprite lid, Sprite healed)
    {
        eye.Sprite = lid;
        yield return Wait.Seconds(ToolMotion.HalfBeat);
        eye.Sprite = healed;
        Particles.Sparkles.BurstAt(eye.Owner.Position);
        RewardSounds.Sparkle.Play();
    }

    private IEnumerable<Wait> Return()
    {
        (Bottle.Enabled, _dropCounter) = (false, 0);
        DragObjectCollider?.Enabled = false;
        yield return Owner.Settle(new ToolPose(_defaultPosition, 0), ToolMotion.HalfBeat);
        // After the first eye 1 < 2 frees the dropper for the other one. After the second the
        // camera goes back to the whole ghost and the activity ends.
        if (_totalEyeCount < Eyes)
        {
            canDrag = true;
            yield break;
        }

        GameManager_GhostASMR.Instance.CameraMovement(Shot.Whole);
        Owner.GlideAway();
        GhostMainActivityManager.Instance.EndActivity();
    }
}
