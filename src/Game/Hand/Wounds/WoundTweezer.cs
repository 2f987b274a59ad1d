using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Wounds;

/// <summary>Clears a wound: seize a pimple, tap to work it loose, and drop it on the tray. The knife follows.</summary>
public abstract class WoundTweezer : HandTweezer
{
    public static readonly Vector2 Rest = new(0.21f, -1.46f);

    private const float TrayY = -4.44f;
    private const float ExitX = -8;
    private const float SteadyAxis = 0.5f;
    private const float PopSeconds = 0.1f;

    public required Sprite woundPimpleSelected { get; init; }

    public required SceneObject knife { get; init; }

    public required SceneObject trayIndication { get; init; }

    public SoundClip SelectSound { get; init; } = ToolSounds.PickUp;

    public SoundClip PluckSound { get; init; } = SkinSounds.Pluck;

    public bool isSwipeEnable { get; private set; }

    /// <summary>Whether the tool may be dragged: the drag's own switch, under this tool's name for it.</summary>
    public bool isDragEnable
    {
        get => canDrag;
        set => canDrag = value;
    }

    /// <summary>How the held pimple comes out; null while the held item needs no pull.</summary>
    protected PimplePull? Pull { get; set; }

    /// <summary>Whether the held item is a pimple, which needs a pull, rather than a worm.</summary>
    public bool isPimpleSelected => Pull is not null;

    /// <summary>The mask over the hole of the held pimple, which closes as the pimple reaches the tray.</summary>
    public SceneObject? currentSpriteMask => Pull?.SpriteMask;

    protected abstract Box TipBox { get; }

    protected override string CloseClip => "WoundPimple1";

    public void OnTweezerSelected()
    {
        SelectSound.PlayWithPulse();
        trayIndication.Hide();
        tweezerDragIndication.Show();
        var box = Owner.Get<HitBox>();
        (box.Size, box.Offset) = (TipBox.Size, TipBox.Centre);
        (Owner.Opacity, isDragEnable) = (1, true);
    }

    public void SwipeEnable() => isSwipeEnable = isPimpleSelected;

    public void PimplePlucked()
    {
        Item.Sprite = woundPimpleSelected;
        Item.SlideTo(Owner.ToLocal(Pull!.PimpleOffset), PopSeconds);
        DragActive();
    }

    protected override void OnFirstFrame()
    {
        defaultPos = Rest;
        Tray.Show();
        Tray.SlideIn(TrayY).Then(() => trayIndication.Active = !isDragEnable && Picked == 0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isSwipeEnable && Pointer.Pressed && Pointer.Axis.Y < SteadyAxis)
        {
            PluckSound.PlayWithPulse();
            isSwipeEnable = false;
            TweezerPressed();
        }
    }

    protected override void OnPicked()
    {
        base.OnPicked();
        Item.Reparent(Owner);
    }

    protected override void OnSlotReached()
    {
        base.OnSlotReached();
        currentSpriteMask?.Hide();
        GlideBack(ease: Ease.OutQuad);
        Drop();
    }

    protected override IEnumerable<Wait> Leave()
    {
        Owner.SlideX(ExitX, 2);
        yield return Tray.SlideOut(TrayY);
        ActivityEnd();
    }

    private void TweezerPressed() => Owner.Shake(Pull!.VibrationValue, 1, vibrato: 5).Then(PimplePlucked);

    private void ActivityEnd()
    {
        knife.Show();
        Enabled = false;
    }
}
