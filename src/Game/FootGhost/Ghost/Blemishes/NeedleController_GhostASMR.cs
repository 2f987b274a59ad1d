/*
 * Pricks the ghost's pimples and hands each one to the squeeze. A touch brings the needle to the
 * pimple, the click clip reports the hit, and enablePinching passes the pimple to Pinch_GhostASMR.
 * That class calls ComeBack here afterwards, or ends the activity once HasPrickedAll is true.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Ghost.Patient;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Ghost.Blemishes;

/// <summary>The needle for the ghost's pimples. Only the first squeeze is given a hint.</summary>
public sealed class NeedleController_GhostASMR : PimpleNeedle
{
    public const string HitState = "NeedleHitAnimation";

    /// <summary>
    /// The hint built in BlemishLayout is itself shifted by -0.3, so the two x offsets cancel out:
    /// 0.3 - 0.3 = 0.
    /// </summary>
    private static readonly Vector2 PinchHintPlace = new(0.3f, 0);

    /// <summary>Only the first pimple gets the squeeze hint.</summary>
    private bool OneTime = true;

    public static NeedleController_GhostASMR Instance => Live<NeedleController_GhostASMR>.Required;

    public required Speaker pimpleHitSound { get; init; }

    public required Func<SceneObject> PinchIndication { get; init; }

    protected override string ClickClip => HitState;

    public override void OnNeedleHit()
    {
        pimpleHitSound.Play();
        Feedback.Medium();
        GhostFace.Patient.React(Mood.Ouch, Voices.Ouch);
        base.OnNeedleHit();
    }

    protected override void OnCreated() => Live<NeedleController_GhostASMR>.Current = this;

    protected override void OnFirstFrame()
    {
        SnapsBack = true;
        // The shine marks the pimples still to be treated; OnPimpleTouched takes it off one at a
        // time.
        foreach (var pimple in GameManager_GhostASMR.Instance.pimples.Children)
        {
            pimple.View.Shine = true;
        }

        base.OnFirstFrame();
    }

    protected override void OnArrived()
    {
        base.OnArrived();
        canDrag = true;
    }

    protected override void OnPimpleTouched()
    {
        currentPimple.View.Shine = false;
        Needle.Meet(currentPimple);
    }

    protected override void enablePinching()
    {
        // The pimple is handed over together with the permission to squeeze, since the squeeze
        // changes the sprite of whichever pimple it was given last.
        var squeeze = Pinch_GhostASMR.Instance;
        if (OneTime)
        {
            OneTime = false;
            Log.Info("Show Pinch Indication");
            squeeze.Pinch = Stage.Spawn(PinchIndication, currentPimple).At(PinchHintPlace);
        }

        (squeeze.currentPimple, squeeze.TouchDetection) = (currentPimple, true);
    }
}
