namespace CalmClinic.Game.Studio.Spa;

/// <summary>Shows a ring while its object's collider waits for a tool.</summary>
public sealed class TargetRing(SceneObject ring) : Component
{
    protected override void OnFrame() => ring.Active = Owner.Find<Collider>() is { IsRunning: true };
}
