/*
 * Rinses bubbles off with the shower head, pulsing and sounding for each one, and calls the
 * activity controller's ShowAD when the base class reports the rinse as done.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Washing;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Washing;

/// <summary>Rinses the foot. The shower may miss twenty-five bubbles.</summary>
public sealed class ShowerController_FootASMR : ShowerHead
{
    private const int Spare = 25;

    public bool BackFoot { get; init; }

    /// <summary>
    /// Counts the bubble objects under the soap's controller, less the spare: 60 bubbles give 35.
    /// </summary>
    public override int bubbleCountTotal => Controller.Bubbles.ChildCount - Spare;

    protected override void OnFirstFrame() =>
        Dirt = BackFoot ? GameManager_FootASMR.Instance.DirtPatches : GameManager_FootASMR.Instance.Dirt;

    protected override void OnBubbleRinsed()
    {
        FootSounds.BubbleDrop.Play(0.5f);
        Feedback.Medium();
    }

    protected override void OnRinsed() => ActivityController_FootASMR.Instance.ShowAD();
}
