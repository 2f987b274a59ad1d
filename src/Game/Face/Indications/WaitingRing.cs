using CalmClinic.Game.Face.Tools;

namespace CalmClinic.Game.Face.Indications;

/// <summary>Shows a ring round its object while that waits for a tool: for targets that are taken in turn and look alike.</summary>
public sealed class WaitingRing(SceneObject ring) : Component
{
    protected override void OnFrame() => ring.Active = Owner.Find<IOnTriggerEnter<SceneObject>>() is Component { IsAlive: true };
}
