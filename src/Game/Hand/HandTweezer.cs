using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand;

/// <summary>What the hand's tweezers share: a tray, hints for the first trip, and items that settle into their slots.</summary>
public abstract class HandTweezer : TrayTweezer
{
    public required SceneObject Tray { get; init; }

    public required SceneObject tweezerDragIndication { get; init; }

    public required SceneObject tweezerDragTrayIndication { get; init; }

    public SoundClip PlaceOnTraySound { get; init; } = ToolSounds.TrayClink;

    /// <summary>Shown while the tool is held: the drag's own effect.</summary>
    public SceneObject? Tweezerparticles
    {
        get => particles;
        init => particles = value;
    }

    /// <summary>Whether the tray is heard as the item is let go, rather than as the tweezer reaches it.</summary>
    protected virtual bool ClinksOnDrop => false;

    public override void DragActive()
    {
        base.DragActive();
        tweezerDragTrayIndication.Active = firstTime;
    }

    /// <summary>Invites the first drag, unless it has been made already.</summary>
    protected void OfferFirstDrag() => tweezerDragIndication.Active = Picked == 0;

    protected override void OnPicked()
    {
        tweezerDragIndication.Hide();
        base.OnPicked();
    }

    protected override void OnSlotReached()
    {
        if (!ClinksOnDrop)
        {
            PlaceOnTraySound.PlayWithPulse();
        }

        tweezerDragTrayIndication.Hide();
        base.OnSlotReached();
    }

    protected override void OnDropped()
    {
        if (ClinksOnDrop)
        {
            PlaceOnTraySound.PlayWithPulse();
        }
    }
}
