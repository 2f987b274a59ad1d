namespace CalmClinic.Game.FootGhost.Foot.Kit;

/// <summary>Draws its sprite only while a target can be touched, to show where an unseen one lies.</summary>
public sealed class TargetMark(Collider target) : Component
{
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => Owner.Visual.Enabled = target.IsRunning;
}
