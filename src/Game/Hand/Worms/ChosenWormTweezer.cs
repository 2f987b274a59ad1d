/*
 * Keeps a worm tweezer waiting until its picture on the tray is pressed; OnTweezerSelected then
 * makes it visible and draggable and glides it to rest.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Worms;

/// <summary>A worm tweezer that comes in on the tray and is taken from there.</summary>
public abstract class ChosenWormTweezer : WormTweezer
{
    public required SceneObject tweezerSelectIndication { get; init; }

    public SoundClip SelectSound { get; init; } = ToolSounds.PickUp;

    public void OnTweezerSelected()
    {
        SelectSound.PlayWithPulse();
        tweezerSelectIndication.Hide();
        (Owner.Opacity, canDrag) = (1, true);
        GlideBack();
        After(EntrySeconds, OfferFirstDrag);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The tweezer may be taken while the tray is still sliding, in which case the hint must
        // stay hidden.
        Tray.SlideIn(TrayY).Then(() => tweezerSelectIndication.Active = !canDrag && wormCounter == 0);
    }
}
