namespace CalmClinic.Game.Shell.Utilities;

/// <summary>For a clip's last event: switches off its own object's animator.</summary>
public sealed class StopAnim : Component
{
    public void End() => Owner.Animator.Enabled = false;
}
