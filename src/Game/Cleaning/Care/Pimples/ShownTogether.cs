namespace CalmClinic.Game.Cleaning.Care.Pimples;

/// <summary>Shows another object for as long as its own is shown.</summary>
public sealed class ShownTogether(SceneObject other) : Component
{
    protected override void OnEnabled() => other.Show();

    protected override void OnDisabled() => other.IfAlive()?.Hide();
}
