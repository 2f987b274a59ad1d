/*
 * Hands out the tools one at a time, with ToolNumber as the shared index into Tools, DummyTools
 * and InHand. A tap sends the tray away and settles the current tool in place, then enables its
 * drag; the spray calls MoveTrayBackIn when its last spider is hit.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Insects;

/// <summary>The tray that hands out the insect spray and, when that is done, the cotton bud.</summary>
public sealed class Wound2TrayController : Component, ITakesPress
{
    private const float LeavingSeconds = 1.5f;

    private static readonly (ToolPose Pose, float Scale)[] InHand =
    [
        (InsectKillerController_FootASMR.Rest, InsectKillerController_FootASMR.Size),
        (new(CottonBudController.Rest), 1),
    ];

    /// <summary>
    /// Set on the tray's first frame, so it must not be read before then.
    /// </summary>
    public static Wound2TrayController Instance => Live<Wound2TrayController>.Required;

    /// <summary>The spray and the bud, hidden and with their drags disabled.</summary>
    public required IReadOnlyList<SceneObject> Tools { get; init; }

    /// <summary>Their pictures on the tray.</summary>
    public required IReadOnlyList<SceneObject> DummyTools { get; init; }

    public required SceneObject TrayHandIndication { get; init; }

    public int ToolNumber { get; private set; }

    public void OnPress()
    {
        FootSounds.TraySound.Play();
        TrayHandIndication.Hide();
        Owner.Collider.Enabled = false;
        // Ends an arrival that is still under way. It must come before the slide below, which it
        // would otherwise stop too.
        Owner.KillTweens();
        // ToolNumber rises only when the tray is out, so HandOut still uses the current index.
        // This takes 1.5 seconds, while the spray needs two, one to settle and one to glide,
        // before it can be dragged; the index is therefore 1 when the tray is called back.
        Owner.SlideX(FootMoves.OffX, LeavingSeconds, Ease.Linear).Then(() => (Owner.Collider.Enabled, ToolNumber) = (true, ToolNumber + 1));
        if (ToolNumber < Tools.Count)
        {
            HandOut(Tools[ToolNumber]);
        }
    }

    /// <summary>
    /// ToolNumber must still be below the number of dummies.
    /// </summary>
    public void MoveTrayBackIn()
    {
        Owner.GlideX(FootMoves.TrayX).Then(TrayHandIndication.Show);
        DummyTools[ToolNumber].Show();
    }

    protected override void OnFirstFrame()
    {
        Live<Wound2TrayController>.Current = this;
        MoveTrayBackIn();
    }

    private void HandOut(SceneObject tool)
    {
        var (pose, scale) = InHand[ToolNumber];
        DummyTools[ToolNumber].Hide();
        tool.Show();
        tool.ScaleTo(scale, FootMoves.Beat, Ease.Linear);
        tool.Settle(pose).Then(() => tool.Get<ToolDrag>().Enabled = true);
    }
}
