/*
 * Runs the tube from the moment its cap is off until the next tool appears. Enabling the component
 * leads to the first frame, which turns the tube and then allows dragging. Each contact with a
 * tagged spot fades that spot in and raises the count, and the last one starts MoveAway, which
 * ends by showing the plaster or tissue it was given.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Dressings;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Tubes;

/// <summary>Dabs cream on each spot, then leaves and switches on a plaster or a tissue.</summary>
public sealed class SurgicalTubeController_FootASMR : ToolDrag
{
    public const string SpotTag = "CreamPatches";

    public static readonly Vector2 Rest = new(0, 1.5f);

    private const float DabAngle = -80;
    private const float ExitPause = 0.5f;
    private const float ExitX = 50;

    /// <summary>The parent of the spots, which are transparent at first.</summary>
    public required SceneObject Cream { get; init; }

    /// <summary>Shown while the tube is held.</summary>
    public SceneObject? Tubeparticles { init => particles = value; }

    public required SceneObject DragIndication { get; init; }

    public BandageMovement_FootASMR? bandage { get; set; }

    public SceneObject? Tissue { get; set; }

    public int creamPatchCount { get; private set; }

    /// <summary>
    /// Read from the children each time, so adding or removing a spot midway moves the goal.
    /// </summary>
    public int creamPatchCountTotal => Cream.ChildCount;

    protected override void OnFirstFrame()
    {
        Cream.Show();
        (defaultPos, SnapsBack, NeedsPermission) = (Rest, true, true);
        // Dragging and its hint wait for the turn to end.
        Owner.TurnTo(DabAngle, FootMoves.Beat, Ease.Linear).Then(() =>
        {
            DragIndication.Show();
            canDrag = true;
        });
    }

    protected override void OnContactBegan(Collider other)
    {
        if (other.Tag != SpotTag)
        {
            return;
        }

        DragIndication.Hide();
        FootSounds.CreamPatch.PlayWithPulse();
        // A spot counts once. Were its collider left on, touching one of three spots twice would
        // fill the count with a spot still bare.
        other.Enabled = false;
        other.Owner.FadeTo(1, FootMoves.Beat, Ease.Linear);
        if (++creamPatchCount == creamPatchCountTotal)
        {
            Run(MoveAway());
        }
    }

    private IEnumerable<Wait> MoveAway()
    {
        canDrag = false;
        // Not waited for, so the tube turns upright while it glides back.
        Owner.TurnTo(0, FootMoves.Beat, Ease.Linear);
        yield return GlideBack(FootMoves.Beat);
        yield return Owner.SlideX(ExitX, FootMoves.Beat, Ease.OutBack).Delay(ExitPause);
        ActivateBandage();
    }

    private void ActivateBandage()
    {
        // Either may be null, and then only the other is shown.
        bandage?.Owner.Show();
        Tissue?.Show();
    }
}
