/*
 * Plays the injection from start to end. Perform runs Fill, waits while the player carries the
 * syringe to the mark, runs Inject, and changes the patient's looks while the screen is covered.
 * Fill and Inject alternate swipes with glides, and both use MoveSerum to keep sound and serum
 * level together. Positions are in the rig's space, except the serum's and the plunger's, which
 * are in the syringe's own. InjectionModule reads the public constants for its layout.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Needles;

/// <summary>
/// A syringe is filled by swipes, carried to its mark and emptied by swipes; behind the screen cover the patient recovers.
/// </summary>
public sealed class InjectionModuleBlackGuy : CarriedStep
{
    public const float _injectionDefaultPositionX = 1.222f;
    public const float _injectionInBottlePositionY = 0.5f;
    /// <summary>
    /// InjectionModule works out the tip's place at this angle and Fill leaves the syringe at it,
    /// so both must use the one value.
    /// </summary>
    public const float WorkingAngle = 13;
    /// <summary>
    /// The serum's place at height 0. It slides down to FullSerumY, -0.54, as it grows to height 1,
    /// and back as it empties.
    /// </summary>
    public const float EmptySerumY = 0.98938f;

    /// <summary>
    /// Both the rest given to the drag and the place where Fill leaves the syringe.
    /// </summary>
    public static readonly Vector2 FilledRest = new(0, 1.7f);
    public static readonly Vector2 PlungerIn = new(-0.015f, -2.08f);

    private const float _injectionOnBottlePositionY = 1.617f;
    private const float _injectionOnBottleRotationZ = 180;
    /// <summary>
    /// The plunger drawn out, 2.28 below PlungerIn in the syringe's own space.
    /// </summary>
    private const float _injectionHandlePositionY = -4.36f;
    private const float FullSerumY = -0.54f;
    private const float FlipSeconds = 0.8f;
    private const float DrawSeconds = 0.6f;

    public required SceneObject bottle { get; init; }

    public required SceneObject injectionInner { get; init; }

    public required SceneObject serum { get; init; }

    /// <summary>The target on the face, tagged "Finish".</summary>
    public required SceneObject injectionMark { get; init; }

    public required SceneObject patch { get; init; }

    public required SceneObject moveUp { get; init; }

    public required SceneObject moveDown { get; init; }

    /// <summary>
    /// InjectionModule leaves this at 0, so the vial glides to the rig's middle, under the point
    /// that Fill jumps to.
    /// </summary>
    public float _bottleDefaultPositionX { get; init; }

    /// <summary>
    /// A fallback; InjectionModule replaces it with a place worked out from the mark and the tip.
    /// </summary>
    public Vector2 _injectionPositionOnMark { get; init; } = new(1.85f, -3.09f);

    /// <summary>The syringe pushed in.</summary>
    public Vector2 _injectionPosition { get; init; } = new(1.548f, -1.801f);

    public required Recovery Recovery { get; init; }

    protected override IEnumerable<Wait> Perform()
    {
        // The mark appears only after filling, so there is no target to carry an empty syringe to.
        yield return Wait.For(Fill());
        injectionMark.Show();
        yield return Carry(null, "Finish");

        // Set on its mark, the syringe is no longer the player's to move or to touch anything with.
        dragingObjectGirlAsmr.DragObjectCollider?.Enabled = false;
        patch.Show();
        injectionMark.Hide();
        yield return Owner.Glide(_injectionPositionOnMark);
        yield return Wait.For(Inject());
        patch.Hide();
        // Not waited for, so the syringe leaves while the cover comes down.
        Owner.GlideAway();
        yield return Cover();
        // Has to stand between Cover and Uncover, or the player would see the skin and beard
        // change at a stroke.
        SwitchCharacter();
        yield return Uncover();
        EndActivity();
    }

    private IEnumerable<Wait> Fill()
    {
        // JumpTo takes a world position, so the point above the vial is converted from the rig's
        // space.
        var overBottle = Owner.Parent!.ToWorld(new(0, _injectionOnBottlePositionY));
        bottle.GlideX(_bottleDefaultPositionX);
        yield return Owner.GlideX(_injectionDefaultPositionX);
        // Turning and jumping last equally long, so the syringe lands over the vial with its
        // needle down.
        Owner.Tilt(_injectionOnBottleRotationZ, FlipSeconds);
        yield return Owner.JumpTo(overBottle, height: 1, jumps: 1, FlipSeconds, Ease.OutBack);
        yield return Swipe(Motion.Down, moveDown);
        yield return Owner.GlideY(_injectionInBottlePositionY, DrawSeconds);

        // The syringe is upside down here, so moving the plunger down in its own space draws it up
        // on the screen, as the swipe does.
        yield return Swipe(Motion.Up, moveUp);
        injectionInner.GlideY(_injectionHandlePositionY, DrawSeconds);
        yield return Wait.For(MoveSerum("InjectionSucking", FullSerumY, 1, DrawSeconds));
        // Only the vial's exit is waited for; the syringe turns back to its working angle
        // meanwhile.
        Owner.GlideInto(FilledRest, WorkingAngle);
        yield return bottle.GlideX(-Glides.Away);
    }

    private IEnumerable<Wait> Inject()
    {
        // Resting on its mark, the syringe itself invites the push: no arrow is shown for it.
        yield return Swipe(Motion.Up, null);
        yield return Owner.Glide(_injectionPosition);
        yield return Swipe(Motion.Up, moveUp);
        injectionInner.Glide(PlungerIn);
        yield return Wait.For(MoveSerum("InjectionApply", EmptySerumY, 0, 1));
        // The syringe rests for a second after emptying before the needle is drawn back.
        yield return Owner.Glide(_injectionPositionOnMark).Delay(1);
    }

    /// <summary>
    /// Slides and stretches the serum over the same time, so its level seems to rise or fall. The
    /// sound plays until the stretching ends, which is also what the caller waits for.
    /// </summary>
    private IEnumerable<Wait> MoveSerum(string sound, float y, float fullness, float seconds)
    {
        Sounds.PlaySoundWithID(sound);
        serum.GlideY(y, seconds);
        yield return serum.ScaleY(fullness, seconds, Ease.Linear);
        Sounds.StopSoundWithID(sound);
    }

    private void SwitchCharacter()
    {
        Recovery.Show();
        // The closed eyelid has to match the new skin, or the old one would flash up at each
        // blink.
        Blinking.ChangeClosedEyeSprite(Blinking.whiteSkin);
        EyesExceptionPosition.Instance?.MoveEyesDarkGuy();
    }
}
