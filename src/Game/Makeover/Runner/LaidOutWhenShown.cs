namespace CalmClinic.Game.Makeover.Runner;

/// <summary>Fills its object from a template the first time that the object is shown.</summary>
public sealed class LaidOutWhenShown(Func<SceneObject> template) : Component
{
    protected override void OnCreated() => Stage.Spawn(template, Owner);
}
