using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Tubes;

/// <summary>The cap of a tube. Once it may be opened, a press plays its clip, whose event hands over to the tube.</summary>
public abstract class TubeCap : Component, ITakesPress
{
    public bool CanOpenCap { get; private set; }

    /// <summary>The hint to open the cap; each cap names its own.</summary>
    protected abstract SceneObject OpenHint { get; }

    public virtual void OnPress()
    {
        if (!CanOpenCap)
        {
            return;
        }

        OpenHint.Hide();
        FootSounds.CapSound.Play();
        (Owner.Animator.Enabled, Owner.Collider.Enabled) = (true, false);
    }

    /// <summary>Lets the next press open the cap.</summary>
    public virtual void capEnable()
    {
        OpenHint.Show();
        (CanOpenCap, Owner.Collider.Enabled) = (true, true);
    }
}
