using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.FootGhost.Foot.Kit;

/// <summary>A dressing that any drag beginning on it pulls off, once.</summary>
public abstract class SwipedOff : Component, ITakesDrag
{
    private bool pulled;

    /// <summary>The hint to swipe, shown while the dressing waits; each dressing names its own.</summary>
    protected abstract SceneObject SwipeHint { get; }

    public void OnPress()
    {
    }

    public void OnDrag()
    {
        if (pulled)
        {
            return;
        }

        (pulled, Owner.Collider.Enabled) = (true, false);
        SwipeHint.Hide();
        FootSounds.BandageRemoveSound.Play();
        Run(ComeOff());
    }

    public void OnRelease()
    {
    }

    protected abstract IEnumerable<Wait> ComeOff();

    protected override void OnFirstFrame() => Loosen();

    /// <summary>Lets the player take hold.</summary>
    protected void Loosen()
    {
        Owner.Collider.Enabled = true;
        SwipeHint.Show();
    }
}
