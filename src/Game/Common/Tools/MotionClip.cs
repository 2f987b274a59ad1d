namespace CalmClinic.Game.Common.Tools;

/// <summary>Runs an animator only while the held pointer moves a certain way: a cut, a squeeze or a pull that follows the finger.</summary>
public sealed class MotionClip(Animator animator, Motion motion, float speed) : Component
{
    /// <summary>In every step of the right motion.</summary>
    public event Action? Advanced;

    /// <summary>In every step in which the pointer is held without that motion.</summary>
    public event Action? Stalled;

    public event Action? Released;

    public Animator Animator => animator;

    public Motion Motion { get; set; } = motion;

    /// <summary>Heard during the motion.</summary>
    public Speaker? Sound { get; set; }

    /// <summary>Once started, the clip runs on until the release, even if the pointer rests.</summary>
    public bool Coasts { get; init; }

    /// <summary>Once started, the sound plays on until the release, even if the pointer rests.</summary>
    public bool SoundCoasts { get; init; }

    public bool IsArmed { get; private set; }

    /// <summary>Hands the animator to the pointer: at the start of the named clip, or else where it stands.</summary>
    public void Arm(string? clip = null)
    {
        animator.Enabled = true;
        animator.Speed = 0;
        if (clip is not null)
        {
            animator.Play(clip);
        }

        IsArmed = true;
    }

    /// <summary>Takes the animator back, and leaves it running at the given speed.</summary>
    public void Disarm(float thenSpeed = 0)
    {
        IsArmed = false;
        animator.Speed = thenSpeed;
        Sound?.Stop();
    }

    protected override void OnFrame()
    {
        if (!IsArmed)
        {
            return;
        }

        if (Pointer.Released)
        {
            animator.Speed = 0;
            Sound?.Stop();
            Released?.Invoke();
        }
        else if (Pointer.Held && Motion.IsUnderWay)
        {
            animator.Speed = speed;
            Sound?.PlayIfSilent();
            Advanced?.Invoke();
        }
        else if (Pointer.Held)
        {
            Stall();
        }
    }

    private void Stall()
    {
        if (!Coasts)
        {
            animator.Speed = 0;
        }

        if (!SoundCoasts)
        {
            Sound?.Stop();
        }

        Stalled?.Invoke();
    }
}
