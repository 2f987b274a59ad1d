namespace CalmClinic.Game.FootGhost.Ghost.Patient;

/// <summary>Keeps another object hidden for as long as this one is shown.</summary>
public sealed class StandIn(SceneObject absent) : Component
{
    protected override void OnEnabled() => absent.Hide();

    protected override void OnDisabled() => absent.Show();
}
