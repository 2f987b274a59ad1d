using CalmClinic.Game;

namespace CalmClinic.Desktop;

/// <summary>
/// Builds every scene once in a throwaway game, on another thread, while the title shows, and lets it take its first step, in
/// which many scenes lay out their level. The first real load of a scene then finds its code compiled and its art read, which
/// is most of what it would have cost.
/// </summary>
public static class Rehearsal
{
    public static Task Start() => Task.Factory.StartNew(BuildEveryScene, TaskCreationOptions.LongRunning);

    private static void BuildEveryScene()
    {
        using var nowhere = new TestPlatform();
        using var world = new World(SceneTable.Catalog, nowhere.StartRun(), seed: 0);
        foreach (var scene in SceneTable.Catalog.Scenes)
        {
            world.Start(scene.Index);
            world.Step();
        }
    }
}
