namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>Keeps its object within a collider's bounds.</summary>
public sealed class restrictedArea(Collider area) : Component
{
    protected override void OnFrame() => Owner.Position = area.Bounds.Clamp(Owner.Position);
}
