/*
 * Takes a pair of under-eye patches through three phases: touched into place, left on while a
 * clock runs, and swiped away. `Perform` sets the order, and `CheckIfAllDone` runs the right and
 * left routines together in the first and last phases, so the player may take the patches in
 * either order. The clock does not start until both patches are in place, and the activity does
 * not end until both have gone.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.EyeCare;

/// <summary>Two patches are touched on, fade the dark circles against the clock, and are swiped off, each to its own side.</summary>
public sealed class DarkCirclesPatchesControllerGirlAsmr(Countdown timer) : TimedStep(timer)
{
    public static readonly Vector2 rightPatchDefaultPos = new(1.24f, -0.91f);
    public static readonly Vector2 leftPatchDefaultPos = new(-1.34f, -1.05f);

    /// <summary>Where a swiped patch flies to, off screen.</summary>
    public static readonly Vector2 rightPatchEndPos = new(50, 0.069f);
    /// <summary>
    /// The heights match the usual places under the eyes, 0.069 and 0.077, so those patches leave
    /// level. From the `blackLady` places the height changes by about 0.1 over some 49 units, which
    /// hardly shows.
    /// </summary>
    public static readonly Vector2 leftPatchEndPos = new(-50, 0.077f);

    private static readonly Vector2 rightPatchMainPos = new(1.183f, 0.069f);
    private static readonly Vector2 leftPatchMainPos = new(-1.147f, 0.077f);
    private static readonly Vector2 _rightPatchMainPosBlackLady = new(1.306f, 0.204f);
    private static readonly Vector2 _leftPatchMainPosBlackLady = new(-1.03f, 0.177f);

    public required SceneObject rightPatch { get; init; }

    public required SceneObject leftPatch { get; init; }

    /// <summary>Asks for a touch on the right patch.</summary>
    public required SceneObject rightPatchIndication { get; init; }

    public required SceneObject leftPatchIndication { get; init; }

    /// <summary>Asks for the right patch to be swiped off, to the right.</summary>
    public required SceneObject rightPatchSwipeIndication { get; init; }

    public required SceneObject leftPatchSwipeIndication { get; init; }

    public required SceneObject darkCircles { get; init; }

    public bool blackLady { get; init; }

    /// <summary>The patches' local places under the eyes.</summary>
    public static (Vector2 Right, Vector2 Left) MainPositions(bool blackLady) =>
        blackLady ? (_rightPatchMainPosBlackLady, _leftPatchMainPosBlackLady) : (rightPatchMainPos, leftPatchMainPos);

    protected override IEnumerable<Wait> Perform()
    {
        Blinking.ChangeClosedEyeSprite(Blinking.whiteSkin);
        Blinking.EyesClosed();
        // Both patches start to glide together; only the left one's glide is waited for.
        rightPatch.Glide(rightPatchDefaultPos);
        yield return leftPatch.Glide(leftPatchDefaultPos);

        var (right, left) = MainPositions(blackLady);
        yield return CheckIfAllDone(
            Place(rightPatch, rightPatchIndication, PatchType.Right, right), Place(leftPatch, leftPatchIndication, PatchType.Left, left));
        yield return StartTimer(darkCircles);
        yield return TimerEnd();
        EndActivity();
    }

    private static IEnumerable<Wait> Place(SceneObject patch, SceneObject hint, PatchType type, Vector2 underEye)
    {
        // With no marked patch under the pointer the left side is null, which equals neither type,
        // so the prompt goes on waiting.
        yield return Wait.For(Prompt(hint, () => MarkerBelowPointer<PatchIdentifierGirlAsmr>()?.patchType == type));
        Haptics.VibrateHeavy();
        Sounds.PlaySoundWithID("EyePatchPlace");
        // Without its marker the patch can no longer be found by the touch test above.
        patch.Get<PatchIdentifierGirlAsmr>().Destroy();
        yield return patch.Glide(underEye, 0.5f);
    }

    private static IEnumerable<Wait> Remove(SceneObject patch, SceneObject hint, Motion direction, Vector2 endPos)
    {
        // The test is given a direction and no patch, so the direction alone decides which patch
        // comes off.
        yield return Wait.For(Prompt(hint, () => IsSwiping(direction)));
        Haptics.VibrateHeavy();
        Sounds.PlaySoundWithID("EyePatchRemove");
        yield return patch.Glide(endPos);
        // Hidden only after the flight; any earlier and the patch would vanish from the face
        // instead of flying off.
        patch.Hide();
    }

    private Wait TimerEnd()
    {
        // This method is not an iterator, so the clock is put away as soon as it is called, before
        // the swipes are waited for.
        PutClockAway();
        return CheckIfAllDone(
            Remove(rightPatch, rightPatchSwipeIndication, Motion.Right, rightPatchEndPos),
            Remove(leftPatch, leftPatchSwipeIndication, Motion.Left, leftPatchEndPos));
    }

    /// <summary>Runs the two patches' routines side by side, and waits for both.</summary>
    private Wait CheckIfAllDone(IEnumerable<Wait> one, IEnumerable<Wait> other)
    {
        // Both routines are started before the wait begins. If the left patch is done first, the
        // right one's routine is still active and holds the wait.
        var (first, second) = (Run(one), Run(other));
        return Wait.Until(() => !first.IsActive && !second.IsActive);
    }
}
