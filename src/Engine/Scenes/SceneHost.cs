/*
 * Keeps the scene tree and swaps it when LoadPending finds a request, an explicit one winning over
 * a background load that is ready and allowed. The old tree is destroyed and cleared out before
 * the new one is built, and Loaded is raised last.
 */
namespace CalmClinic.Engine.Scenes;

/// <summary>Holds the present scene and the objects kept across scenes, and swaps scenes between steps.</summary>
internal sealed class SceneHost(SceneCatalog catalog)
{
    public event Action? Loaded;

    public SceneCatalog Catalog => catalog;
    public SceneObject Root { get; private set; } = new("") { IsRoot = true, Active = true };
    public SceneObject Kept { get; } = new("") { IsRoot = true, Active = true };
    public SceneEntry? Scene { get; private set; }
    public SceneEntry? Pending { get; set; }
    public BackgroundLoad? Background { get; set; }
    public int Loads { get; private set; }

    public void LoadPending()
    {
        var next = Pending ?? (Background is { Allowed: true, IsReady: true } ? Background.Scene : null);
        if (next is null)
        {
            return;
        }

        Root.Destroy();
        World.Current.Lifecycle.RemoveDestroyed();
        World.Current.Statics.ForgetDestroyed();
        (Scene, Pending, Background) = (next, null, null);
        Loads++;
        Clock.Scale = 1;
        Log.Info($"Scene {next.Name}");

        // The root stays inactive while Build fills it, so no component is created until Show,
        // when the whole tree is in place.
        Root = new SceneObject(next.Name) { IsRoot = true, Active = false };
        Guard.Run(Root, Root, next.Build);
        Root.Show();
        Guard.Run(Root, () => Loaded?.Invoke());
    }

    public void Close()
    {
        Root.Destroy();
        Kept.Destroy();
        World.Current.Lifecycle.RemoveDestroyed();
    }
}
