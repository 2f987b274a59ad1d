namespace CalmClinic.Engine.Scenes;

/// <summary>The scenes that a game can load. No two may share a name or an index.</summary>
public sealed class SceneCatalog(params IEnumerable<SceneEntry> scenes)
{
    private readonly Dictionary<string, SceneEntry> byName = scenes.ToDictionary(scene => scene.Name);
    private readonly Dictionary<int, SceneEntry> byIndex = scenes.ToDictionary(scene => scene.Index);

    public IReadOnlyCollection<SceneEntry> Scenes => byIndex.Values;

    public SceneEntry? Find(string name) => byName.GetValueOrDefault(name);

    public SceneEntry? Find(int index) => byIndex.GetValueOrDefault(index);
}
