/*
 * Rubs the cream in on the right side and then on the left. Perform brings the hand in and arms
 * the first clip; rubbing plays the tween that spreads that side's cream, and letting go pauses
 * it. RightFaceSideDone clears up and crosses over, and LeftFaceSideDone clears up and ends the
 * step once the hand has slid away.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Tubes;

/// <summary>The hand that rubs the cream into one cheek and then the other, for as long as the pointer is held.</summary>
public sealed class TattooRemovingHandController : Step
{
    public const string _handRightSideFace = "HandMovementRightSideFace";
    public const string _handLeftSideFace = "HandMovementLeftSideFace";

    /// <summary>The id of the tween on each side's cream that spreads it.</summary>
    public const string Spreading = "Spread";

    public static readonly Vector2 _rightFaceSide = new(1.5f, -5.36f);
    public static readonly Vector2 _leftFaceSide = new(-1.5f, -5.36f);

    /// <summary>
    /// Splits the list of smears, so the right side's three must come first.
    /// </summary>
    private const int DropsPerSide = 3;

    /// <summary>
    /// The current side's tween; null until the first side starts, which is why the handlers check
    /// for it.
    /// </summary>
    private PlacedTween? spreading;

    public required MotionClip Rubbing { get; init; }

    public required SceneObject rightSideCream { get; init; }

    public required SceneObject leftSideCream { get; init; }

    /// <summary>The right side's smears, then the left's.</summary>
    public required IReadOnlyList<SceneObject> drops { get; init; }

    private Animator handAnimator => Rubbing.Animator;

    public void RightFaceSideDone() => Run(CrossOver());

    public void LeftFaceSideDone()
    {
        FinishSide(drops.Skip(DropsPerSide));
        Owner.GlideY(-Glides.Away).Then(EndActivity);
    }

    protected override IEnumerable<Wait> Perform()
    {
        Rubbing.Advanced += OnRubbed;
        Rubbing.Released += OnPaused;
        yield return Owner.Glide(_rightFaceSide);
        StartSide(_handRightSideFace, rightSideCream);
    }

    private IEnumerable<Wait> CrossOver()
    {
        FinishSide(drops.Take(DropsPerSide));
        yield return Owner.Glide(_leftFaceSide);
        // Turned after the glide, so that the hand does not flip on its way across.
        Owner.Mirrored();
        StartSide(_handLeftSideFace, leftSideCream);
    }

    private void StartSide(string clip, SceneObject cream)
    {
        // Taken before the clip is armed, so that the first rub already moves this side's cream.
        spreading = cream.Placed(Spreading);
        Rubbing.Arm(clip);
    }

    private void FinishSide(IEnumerable<SceneObject> smears)
    {
        // Stops the old side's tween before the other side's replaces it.
        spreading?.Kill();
        Rubbing.Disarm();
        handAnimator.Enabled = false;
        foreach (var smear in smears)
        {
            smear.Hide();
        }
    }

    private void OnRubbed() => spreading?.Play();

    private void OnPaused() => spreading?.Pause();
}
