namespace CalmClinic.Engine.Scenes;

/// <summary>The present scene: loading another, spawning into it and finding things in it.</summary>
public static class Stage
{
    /// <summary>Raised when a new scene's objects have been created, before their first frame.</summary>
    public static event Action Loaded
    {
        add => Host.Loaded += value;
        remove => Host.Loaded -= value;
    }

    public static string Name => Host.Scene?.Name ?? "";
    public static int Index => Host.Scene?.Index ?? -1;
    public static int SceneCount => Host.Catalog.Scenes.Count;

    /// <summary>How many scenes have been loaded in this game; it tells a reload from the scene before.</summary>
    public static int Loads => Host.Loads;

    public static SceneObject Root => Host.Root;

    /// <summary>Every object of the scene and then the kept ones, hidden or not.</summary>
    public static IEnumerable<SceneObject> Objects => Root.Descendants().Concat(Host.Kept.Descendants()).Where(item => item.IsAlive);

    private static SceneHost Host => World.Current.Scenes;

    /// <summary>Replaces the scene at the end of this step. Of several requests in a step the last holds.</summary>
    public static void Load(string name) => Host.Pending = Known(Host.Catalog.Find(name), name) ?? Host.Pending;

    public static void Load(int index) => Host.Pending = Known(Host.Catalog.Find(index), index) ?? Host.Pending;

    public static void Reload() => Load(Index);

    public static BackgroundLoad LoadInBackground(string name, bool allowed = false) =>
        Host.Background = new(Known(Host.Catalog.Find(name), name)) { Allowed = allowed };

    public static BackgroundLoad LoadInBackground(int index, bool allowed = false) =>
        Host.Background = new(Known(Host.Catalog.Find(index), index)) { Allowed = allowed };

    /// <summary>Makes the template's tree and adds it, with its local pose, under the parent or at the top of the scene.</summary>
    public static SceneObject Spawn(Func<SceneObject> template, SceneObject? parent = null) => (parent ?? Root).Add(template());

    /// <summary>As <see cref="Spawn"/>, at a world position that is set before the tree starts running.</summary>
    public static SceneObject SpawnAt(Func<SceneObject> template, Vector2 position, SceneObject? parent = null) =>
        (parent ?? Root).Add(template().At((parent ?? Root).ToLocal(position)));

    /// <summary>The first shown object of that name. Searches walk the whole tree: keep them out of per-frame code.</summary>
    public static SceneObject? Find(string name) => Objects.FirstOrDefault(item => item.IsShown && item.Name == name);

    public static IEnumerable<SceneObject> Tagged(string tag) => Objects.Where(item => item.IsShown && item.Tag == tag);

    /// <summary>The live components of the type on shown objects, enabled or not.</summary>
    public static IEnumerable<T> All<T>() =>
        Objects.Where(item => item.IsShown).SelectMany(item => item.Components).Where(component => component.IsAlive).OfType<T>();

    private static SceneEntry? Known(SceneEntry? scene, object asked)
    {
        if (scene is null)
        {
            Log.Error($"There is no scene {asked}.");
        }

        return scene;
    }
}
