using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Pimples;

/// <summary>The needle for the foot's pimples, or for the boils of a swollen toe.</summary>
public sealed class NeedleController_FootASMR : PimpleNeedle
{
    public const string ClickState = "Pimple_removal_pin_Click";

    private static readonly Vector2 PinchHintPlace = new(0.3f, 0);

    /// <summary>Only the first pimple gets the squeeze hint.</summary>
    private bool OneTime = true;

    public static NeedleController_FootASMR Instance => Live<NeedleController_FootASMR>.Required;

    /// <summary>The squeeze hint, which only the first pimple gets.</summary>
    public required Func<SceneObject> PinchIndication { get; init; }

    /// <summary>Shown while the needle is held.</summary>
    public SceneObject? Needleparticles { init => particles = value; }

    public bool SwellFinger { get; set; }

    /// <summary>The mark that the drained toe is left with.</summary>
    public SceneObject? SwellPimple { get; set; }

    /// <summary>The step after a swollen toe.</summary>
    public SceneObject? Bandage { get; set; }

    public bool canShowAd { get; set; }

    protected override string PimpleTag => SwellFinger ? "SwellFinger" : "Pimples";

    protected override string ClickClip => ClickState;

    public override void OnNeedleHit()
    {
        FootSounds.pimpleHitSound.PlayWithPulse();
        base.OnNeedleHit();
    }

    /// <summary>What follows the last squeeze.</summary>
    public void Finish()
    {
        if (SwellFinger)
        {
            SwellPimple?.Show();
            Bandage?.Show();
            return;
        }

        if (canShowAd)
        {
            ActivityController_FootASMR.Instance.ShowAD();
        }

        LiveRunner.EndActivity();
    }

    protected override void OnCreated() => Live<NeedleController_FootASMR>.Current = this;

    protected override void OnFirstFrame()
    {
        foreach (var pimple in GameManager_FootASMR.Instance.Pimples.Children)
        {
            pimple.Find<SpriteView>()?.Shine = true;
        }

        base.OnFirstFrame();
    }

    protected override void OnArrived()
    {
        base.OnArrived();
        canDrag = true;
    }

    protected override void OnPimpleTouched() => Needle.Meet(currentPimple);

    protected override void enablePinching()
    {
        if (OneTime)
        {
            OneTime = false;
            Log.Info("Show Pinch Indication");
            Pinch_FootASMR.Instance.Pinch = Stage.Spawn(PinchIndication, currentPimple).At(PinchHintPlace);
        }

        Pinch_FootASMR.Instance.Arm(currentPimple);
    }
}
