/*
 * Counts spots of cream as the tissue rubs them, and fades marks according to each spot's tag.
 * FindMarks first settles which marks are meant, then the tissue glides to its rest and may be
 * dragged. Each contact spends one spot; the last clears whatever marks are left and runs
 * MoveAway, which ends in ExitActivity. Marks that are null are skipped throughout, so a level
 * sets only those it has.
 */
using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Tissues;

/// <summary>Rubs in spots of cream while the marks under them fade. <see cref="WoundNumber"/> says which marks, and what follows.</summary>
public sealed class TissueController_FootASMR : ToolDrag
{
    public static readonly Vector2 Rest = new(1, 0);

    /// <summary>
    /// Three heel spots bring the opacity to 0.67, 0.34 and 0.01; the closing fade in
    /// OnContactBegan removes the rest.
    /// </summary>
    private const float HealStep = 0.33f;
    private const float MarkSeconds = 0.2f;
    private const float ExitPause = 0.5f;
    private static readonly Vector2 Exit = new(50, 0);
    /// <summary>
    /// Paired by position with CreamPatchesCracks, so the order of the two must agree. Zip stops at
    /// the shorter list, so spots past the fifth keep the tag they had.
    /// </summary>
    private static readonly string[] CrackTags = ["Heal", "Heal", "Heal", "Middle", "Thumb"];

    /// <summary>
    /// The opacity reached so far, shared by the heel spots and the untagged ones, so both kinds
    /// lower the same value.
    /// </summary>
    private float fadeEndValue = 1;

    /// <summary>
    /// 0 fades the marks it is given; 1 and 3 take the scene's; 2 and 4 treat cracks spot by spot, and 4 goes on to a bandage;
    /// 5 fades the cracks along with the marks.
    /// </summary>
    public int WoundNumber { get; init; }

    /// <summary>The parent of the spots.</summary>
    public required SceneObject Cream { get; init; }

    /// <summary>Shown while the tissue is held.</summary>
    public SceneObject? Tissueparticles { init => particles = value; }

    public SceneObject? PimpleMarks { get; set; }

    public SceneObject? WoundMarks { get; set; }

    public SceneObject? Wormmarks { get; set; }

    public SceneObject? healCracks { get; init; }

    public SceneObject? ThumbCracks { get; init; }

    public SceneObject? middleCracks { get; init; }

    /// <summary>The spots on cracks: three on the heel, then the middle's and the big toe's.</summary>
    public IReadOnlyList<SceneObject> CreamPatchesCracks { get; init; } = [];

    public SceneObject? Bandage { get; set; }

    public SceneObject? DragIndication { get; init; }

    public Speaker? TissueRemovingSound { get; init; }

    public int creamPatchCount { get; private set; }

    /// <summary>
    /// Spent spots are faded and disabled but stay children, so the total holds while the count
    /// rises.
    /// </summary>
    public int creamPatchCountTotal => Cream.ChildCount;

    protected override void OnFirstFrame()
    {
        FindMarks();
        Cream.Show();
        Cream.ArmCheckpoints();
        (defaultPos, SnapsBack, NeedsPermission) = (Rest, true, true);
        // Dragging is allowed only after the glide, so the player cannot pull at a tissue that is
        // still arriving.
        Owner.Glide(Rest).Then(() =>
        {
            DragIndication?.Show();
            canDrag = true;
        });
    }

    protected override void OnPickedUp() => TissueRemovingSound?.PlayIfSilent();

    protected override void OnLetGo() => TissueRemovingSound?.Stop();

    protected override void OnContactBegan(Collider other)
    {
        if (other.Owner.Parent != Cream)
        {
            return;
        }

        // Keeps a spot from counting twice when the tissue crosses it again.
        other.Enabled = false;
        other.Owner.FadeTo(0, FootMoves.Beat, Ease.Linear);
        DragIndication?.Hide();
        Feedback.Light();
        FadeMarksUnder(other.Tag);
        if (++creamPatchCount == creamPatchCountTotal)
        {
            TissueRemovingSound?.Stop();
            // Takes all marks to 0 whatever the steps left behind, including cracks whose own spot
            // carried no matching tag.
            Fade(0, PimpleMarks, WoundMarks, Wormmarks, healCracks, ThumbCracks, middleCracks);
            Run(MoveAway());
        }
    }

    private static void Fade(float opacity, params ReadOnlySpan<SceneObject?> marks)
    {
        foreach (var mark in marks)
        {
            mark?.FadeAllTo(opacity, MarkSeconds);
        }
    }

    /// <summary>
    /// For 1 and 3 the scene's marks replace any that were set before the first frame; 0 and 5 keep
    /// what they were given. For 2 and 4 the spots get the tags that FadeMarksUnder chooses by.
    /// </summary>
    private void FindMarks()
    {
        switch (WoundNumber)
        {
            case 1:
                PimpleMarks = GameManager_FootASMR.Instance.PimpleMarksWound1;
                break;
            case 3:
                WoundMarks = GameManager_FootASMR.Instance.Wound2Marks;
                PimpleMarks = GameManager_FootASMR.Instance.PimpleMarksWound2;
                break;
            case 2 or 4:
                foreach (var (spot, tag) in CreamPatchesCracks.Zip(CrackTags))
                {
                    spot.Tag = tag;
                }

                break;
        }
    }

    private void FadeMarksUnder(string spotTag)
    {
        switch (spotTag)
        {
            case "Heal":
                fadeEndValue -= HealStep;
                Fade(fadeEndValue, healCracks);
                break;
            case "Thumb":
                Fade(0, ThumbCracks);
                break;
            case "Middle":
                Fade(0, middleCracks);
                break;
            default:
                // Equal shares of the whole: four untagged spots give 0.75, 0.5, 0.25 and 0.
                fadeEndValue -= 1f / creamPatchCountTotal;
                Fade(fadeEndValue, PimpleMarks, WoundMarks);
                // For 4 the Wormmarks go out at the first such spot, not by degrees; for other
                // numbers a null is passed and skipped.
                Fade(0, WoundNumber == 4 ? Wormmarks : null);
                Fade(fadeEndValue, WoundNumber == 5 ? [healCracks, ThumbCracks, middleCracks] : []);
                break;
        }
    }

    private IEnumerable<Wait> MoveAway()
    {
        // Stops dragging before the slides, so that the finger cannot hold the tissue back. It
        // returns to the centre, waits half a second and leaves to the right before the activity
        // moves on.
        canDrag = false;
        yield return Owner.SlideTo(Vector2.Zero, FootMoves.Beat, Ease.OutBack);
        yield return Owner.SlideTo(Exit, FootMoves.Beat, Ease.OutBack).Delay(ExitPause);
        ExitActivity();
    }

    private void ExitActivity()
    {
        // The activity must go on here, because the bandage is its next step; all other numbers
        // end it.
        if (WoundNumber == 4)
        {
            Bandage?.Show();
            return;
        }

        if (WoundNumber == 1)
        {
            ActivityController_FootASMR.Instance.ShowAD();
        }

        LiveRunner.EndActivity();
    }
}
