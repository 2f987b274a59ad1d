/*
 * Gives each test its own world on a test platform, with helpers to step it, press and move in it,
 * and record callbacks. The constructor starts the world and Dispose closes it, then checks the
 * error log.
 */
namespace CalmClinic.Engine.Tests;

/// <summary>A world with an empty scene, and a journal for callbacks to write in. A logged error fails the test.</summary>
public abstract class WorldFixture : IDisposable
{
    protected WorldFixture()
    {
        // Property initialisers run before this body, so Machine is ready. Other is called through
        // a lambda, so a test can still set it after the world has started.
        World = new World(
            new SceneCatalog(new SceneEntry(0, "Empty", scene => scene.AddCamera()), new SceneEntry(1, "Other", scene => Other(scene))),
            Machine.StartRun(),
            seed: 1);
        World.Start();
    }

    protected TestPlatform Machine { get; } = new();
    protected World World { get; }
    protected List<string> Journal { get; } = [];
    protected SceneObject Scene => Stage.Root;

    /// <summary>Builds the scene "Other".</summary>
    protected Action<SceneObject> Other { get; set; } = _ => { };

    public void Dispose()
    {
        World.Dispose();
        Machine.Dispose();
        GC.SuppressFinalize(this);
        // Comes last, so that everything is released even if it fails, and errors logged while
        // closing count too.
        Assert.Empty(Machine.Errors);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.002f, $"Expected {expected}, found {actual}.");

    protected void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            World.Step();
        }
    }

    protected Action Note(string entry) => () => Journal.Add(entry);

    protected Probe Probe(string name, string hears) => new(name, hears, Journal);

    /// <summary>Checks what was written since the last check.</summary>
    protected void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Journal));
        Journal.Clear();
    }

    /// <summary>
    /// Input is given in screen points, worked out from the camera as it stands now. The step lets
    /// the world take it in.
    /// </summary>
    protected void PressAt(Vector2 world)
    {
        World.Input.Down(Camera.Main.ToScreen(world));
        Step();
    }

    protected void MoveTo(Vector2 world)
    {
        World.Input.Move(Camera.Main.ToScreen(world));
        Step();
    }

    protected void Release()
    {
        World.Input.Up();
        Step();
    }
}
