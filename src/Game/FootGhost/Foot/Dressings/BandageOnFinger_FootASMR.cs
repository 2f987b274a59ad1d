using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Dressings;

/// <summary>A plaster that stays on its toe for five seconds, and is then swiped off to end the activity.</summary>
public sealed class BandageOnFinger_FootASMR : SwipedOff
{
    private const float ExitY = 25;

    /// <summary>On the back of the foot the toes point up, and the swelling goes down under the plaster.</summary>
    public bool BackFootSwell { get; set; }

    public SceneObject? SwellFinger { get; set; }

    public SceneObject? PimpleFingerMark { get; set; }

    public SceneObject? PimpleModule { get; set; }

    public required SceneObject BandageRemoveIndication { get; init; }

    protected override SceneObject SwipeHint => BandageRemoveIndication;

    protected override void OnFirstFrame()
    {
        PimpleModule?.Hide();
        GameManager_FootASMR.Instance.BandageTimer.Show();
        After(BandageTimerRemove.Seconds, Loosen);
        if (BackFootSwell)
        {
            PimpleFingerMark?.FadeAllTo(0, BandageTimerRemove.Seconds, Ease.Linear);
            SwellFinger?.FadeAllTo(0, BandageTimerRemove.Seconds, Ease.Linear);
        }
    }

    protected override IEnumerable<Wait> ComeOff()
    {
        Feedback.Medium();
        yield return Owner.SlideY(BackFootSwell ? ExitY : -ExitY, FootMoves.Beat, Ease.Linear);
        LiveRunner.EndActivity();
    }
}
