using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Fingers;

/// <summary>The bandage roll for the straightened finger. It can be dragged once it has been pressed itself.</summary>
public sealed class BandageControllerBrokenFinger_FrontHand : ToolDrag, ITakesPress
{
    public static BandageControllerBrokenFinger_FrontHand instance => Live<BandageControllerBrokenFinger_FrontHand>.Required;

    public required SceneObject BrokenHand { get; init; }

    public SoundClip BandageApply { get; init; } = SkinSounds.Bandage;

    public bool bandageDone { get; private set; }

    /// <summary>Whether the tool may be dragged: the drag's own switch, under this tool's name for it.</summary>
    public bool isDragEnable
    {
        get => canDrag;
        set => canDrag = value;
    }

    public void OnPress() => isDragEnable = !bandageDone;

    protected override void OnCreated() => Live<BandageControllerBrokenFinger_FrontHand>.Current = this;

    protected override void OnFirstFrame() => defaultPos = Owner.LocalPosition;

    protected override void OnContactBegan(Collider other)
    {
        if (bandageDone || other.Tag != "Finger")
        {
            return;
        }

        var finger = BrokenFinger_FrontHandASMR.instance;
        BandageApply.PlayWithPulse();
        finger.bandageDragIndication.Hide();
        (bandageDone, isDragEnable, other.Enabled, Owner.Visual.Enabled) = (true, false, false, false);
        finger.Tray.SlideOut(BrokenFinger_FrontHandASMR.TrayY);
        other.Owner.FadeTo(1, 1).Then(() => other.Enabled = true).Then(finger.bandageClickIndication.Show);
    }
}
