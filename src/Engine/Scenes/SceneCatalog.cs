namespace CalmClinic.Engine.Scenes;

/// <summary>The scenes that a game can load.</summary>
public sealed class SceneCatalog(params IEnumerable<SceneEntry> scenes)
{
    public IReadOnlyList<SceneEntry> Scenes { get; } = [.. scenes];

    public SceneEntry? Find(string name) => Scenes.FirstOrDefault(scene => scene.Name == name);

    public SceneEntry? Find(int index) => Scenes.FirstOrDefault(scene => scene.Index == index);
}
