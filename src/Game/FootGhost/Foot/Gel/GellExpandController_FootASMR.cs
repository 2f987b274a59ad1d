/*
 * Moves an unseen collider with the held pointer and counts each contact report from a blob as one
 * step of work. TissueMove selects the phase: rubbing until both blobs are spread, then wiping
 * until both are gone. GelBlob counts the steps and switches its own colliders, while this class
 * fades the wound, moves the tissue and ends the activity.
 */
using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Gel;

/// <summary>Follows the finger that spreads both blobs of gel, and then the tissue that wipes them and the sore away.</summary>
public sealed class GellExpandController_FootASMR : Component
{
    /// <summary>
    /// Two blobs of 200 wipes each bring the wound only down to about 0.6. The last wipe then sets
    /// it to 0 outright.
    /// </summary>
    private const float HealedPerStep = 0.001f;
    private const float ExitX = 25;

    private float ThumbwoundfadeValue = 1;
    private bool done;

    public required IReadOnlyList<GelBlob> Blobs { get; init; }

    public required SceneObject Tissue { get; init; }

    public required SceneObject DragIndication { get; init; }

    public required Speaker GellExpansionSound { get; init; }

    public required Speaker TissueRemovingSound { get; init; }

    /// <summary>True once both blobs are spread.</summary>
    public bool TissueMove { get; private set; }

    private static SceneObject Wound => GameManager_FootASMR.Instance.ThumbWound;

    protected override void OnFirstFrame() => DragIndication.Show();

    protected override void OnFrame()
    {
        // Once done is set the collider stays off, so no later contact can start the exit glide
        // again.
        Owner.Collider.Enabled = Pointer.Held && !Pointer.OverUi && !done;
        if (!Owner.Collider.Enabled)
        {
            return;
        }

        Owner.Position = Pointer.World;
        if (TissueMove)
        {
            Tissue.Position = Pointer.World;
        }
    }

    protected override void OnContactStay(Collider other)
    {
        if (GelPoint.IndexOf(other) is not { } index)
        {
            return;
        }

        DragIndication.Hide();
        if (TissueMove)
        {
            Wipe(Blobs[index]);
        }
        else
        {
            Spread(Blobs[index]);
        }
    }

    protected override void OnContactEnded(Collider other)
    {
        // A contact can end in either phase, so both loops are stopped.
        GellExpansionSound.Stop();
        TissueRemovingSound.Stop();
    }

    private void Spread(GelBlob blob)
    {
        GellExpansionSound.PlayIfSilent();
        blob.Spread();
        // A blob that is spread first has no active collider while it waits for the other, so it
        // can't be rubbed beyond its 20 steps or wiped early. AllowWiping makes both touchable
        // again.
        if (Blobs[0].IsSpread && Blobs[1].IsSpread)
        {
            TissueMove = true;
            GellExpansionSound.Stop();
            Tissue.Show();
            Blobs[0].AllowWiping();
            Blobs[1].AllowWiping();
        }
    }

    private void Wipe(GelBlob blob)
    {
        TissueRemovingSound.PlayIfSilent();
        Feedback.Light();
        blob.Wipe();
        done = Blobs[0].IsWiped && Blobs[1].IsWiped;
        ThumbwoundfadeValue = done ? 0 : ThumbwoundfadeValue - HealedPerStep;
        Wound.FadeAllTo(ThumbwoundfadeValue, GelBlob.FadeSeconds, Ease.Linear);
        if (done)
        {
            Tissue.GlideX(ExitX).Then(LiveRunner.EndActivity);
        }
    }
}
