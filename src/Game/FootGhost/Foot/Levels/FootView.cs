namespace CalmClinic.Game.FootGhost.Foot.Levels;

/// <summary>Lays a level's foot out when it is first shown, so that the levels which are not played cost nothing.</summary>
public sealed class FootView(Action<SceneObject> layOut) : Component
{
    protected override void OnCreated() => Owner.Add(new SceneObject("Patient").Also(layOut));
}
