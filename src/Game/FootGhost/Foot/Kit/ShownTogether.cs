namespace CalmClinic.Game.FootGhost.Foot.Kit;

/// <summary>Shows another object when its own first runs.</summary>
public sealed class ShownTogether(SceneObject other) : Component
{
    protected override void OnFirstFrame() => other.Show();
}
