using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Relays;

/// <summary>The general tap-to-start picture on a tray: needle, ring cutter, gel tube, squeezer or tweezer.</summary>
public sealed class OnNeedleSelect : ToolIcon
{
    public SoundClip SelectSfx { get; init; } = ToolSounds.PickUp;

    protected override void Select()
    {
        SelectSfx.PlayWithPulse();
        base.Select();
    }
}
