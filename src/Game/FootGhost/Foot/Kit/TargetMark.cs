namespace CalmClinic.Game.FootGhost.Foot.Kit;

/// <summary>Draws its sprite only while a target that cannot be seen is waiting to be touched.</summary>
public sealed class TargetMark(Collider target) : Component
{
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => Owner.Visual.Enabled = target.IsRunning && target.Owner.Find<Visual>() is not { Alpha: > 0 };
}
