namespace CalmClinic.Game.Shell.Reception;

/// <summary>Hides other objects for as long as its own is shown.</summary>
public sealed class StandsInFor(params SceneObject[] others) : Component
{
    protected override void OnEnabled() => Array.ForEach(others, other => other.Hide());

    protected override void OnDisabled() => Array.ForEach(others, other => other.Show());
}
