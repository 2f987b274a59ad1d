/*
 * Wipes the closed wound by counting checkpoints. A press takes the tissue from its tray, and
 * dragging starts after it has glided into place. Each checkpoint touched fades the two cream
 * halves and the cut together; the last one clears them, sends the tissue away and hands over to
 * the two bands.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Dressings;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Tissues;

/// <summary>Wipes the cream, and the cut under it, off the closed wound, and then frees the two bands.</summary>
public sealed class TissueControllerWound_FootASMR : ToolDrag, ITakesPress
{
    private const float FadeStep = 0.1f;

    private int checkCounter;

    public required TrayOffer Tray { get; init; }

    /// <summary>One half of the cream.</summary>
    public required SceneObject TubeMask1 { get; init; }

    public required SceneObject TubeMask2 { get; init; }

    /// <summary>The cut under the cream.</summary>
    public required SceneObject BackSkin { get; init; }

    /// <summary>The parent of the checkpoints.</summary>
    public required SceneObject CompleteCheck { get; init; }

    public required SceneObject RightBand { get; init; }

    public required SceneObject LeftBand { get; init; }

    public required Speaker TissueMove { get; init; }

    public int totalCheck => CompleteCheck.ChildCount;

    /// <summary>The tissue waits on the tray see-through, and shows whole once it is in hand.</summary>
    private SceneObject TissueSprite => Owner;

    public void OnPress()
    {
        if (Tray.Take(Owner))
        {
            // With a box this small, a checkpoint counts when the middle of the tissue reaches it,
            // not its edge.
            Owner.NarrowBox(Vector2.Zero, new(0.1f));
            TissueSprite.FadeTo(1, FootMoves.Beat, Ease.Linear);
            Owner.Glide(Vector2.Zero).Then(EnableDrag);
            Tray.SendAway();
        }
    }

    protected override void OnFirstFrame()
    {
        CompleteCheck.Show();
        Tray.BringIn();
    }

    protected override void OnPickedUp()
    {
        TissueMove.PlayIfSilent();
        Feedback.Light();
    }

    protected override void OnLetGo() => TissueMove.Stop();

    protected override void OnContactBegan(Collider other)
    {
        if (other.Owner.Parent != CompleteCheck)
        {
            return;
        }

        // A spent checkpoint is switched off so that rubbing over it again cannot count twice. It
        // remains a child, so totalCheck does not change.
        other.Enabled = false;
        var clean = ++checkCounter == totalCheck;
        foreach (var layer in (SceneObject[])[TubeMask1, TubeMask2, BackSkin])
        {
            // Each check takes off a tenth, and the last goes straight to 0. With six checkpoints
            // the opacity runs 0.9, 0.8, 0.7, 0.6, 0.5, then 0.
            layer.FadeTo(clean ? 0 : 1 - checkCounter * FadeStep, 0.2f, Ease.Linear);
        }

        if (clean)
        {
            // The tissue may still be held at this point, so the sound is stopped here without
            // waiting for OnLetGo.
            TissueMove.Stop();
            DragObjectCollider?.Enabled = false;
            canDrag = false;
            Owner.GlideOff().Then(BandsActive);
        }
    }

    private void EnableDrag()
    {
        canDrag = true;
        DragObjectCollider?.Enabled = true;
    }

    private void BandsActive()
    {
        // A band needs both its collider and its BandRemoval_FootASMR, so they are switched on
        // together, and only after the tissue has left.
        foreach (var band in (SceneObject[])[RightBand, LeftBand])
        {
            (band.Collider.Enabled, band.Get<BandRemoval_FootASMR>().Enabled) = (true, true);
        }
    }
}
