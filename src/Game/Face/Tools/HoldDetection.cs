using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Tools;

/// <summary>Plays its object's clip, with a sound, for as long as it is held. The next press goes on from where it stopped.</summary>
public abstract class HoldDetection : Component, ITakesDrag
{
    protected abstract string Sound { get; }

    public void OnPress()
    {
        Sounds.Play(Sound);
        Owner.ResumeClip();
        SetHeld(true);
    }

    public void OnDrag()
    {
    }

    public void OnRelease()
    {
        Sounds.Stop(Sound);
        Owner.StopClip();
        SetHeld(false);
    }

    protected abstract void SetHeld(bool held);
}
