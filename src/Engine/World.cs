using System.Collections.Concurrent;
using SkiaSharp;

namespace CalmClinic.Engine;

/// <summary>
/// One running game. It belongs to the thread that made it, and the engine's static fronts (<see cref="Stage"/>,
/// <see cref="Pointer"/>, <see cref="Store"/>, ...) act on that thread's world, so any number of games can run side by side.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly PointerRouter pointerRouter = new();

    public World(SceneCatalog catalog, PlatformServices services, int seed)
    {
        current = this;
        Services = services;
        Random = new Random(seed);
        Scenes = new SceneHost(catalog);
        Settings = new SettingsStore(services.SaveFile);
    }

    public static World Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public PlatformServices Services { get; }
    public InputState Input { get; } = new();
    public Mixer Mixer { get; } = new();
    public PictureCache Pictures { get; } = new();

    /// <summary>Makes the surfaces that captures are drawn on: in memory, unless a window offers its own faster kind.</summary>
    public Func<SKImageInfo, SKSurface> CreateSurface { get; set; } = SKSurface.Create;

    /// <summary>Steps taken so far.</summary>
    public long Steps { get; private set; }

    internal Random Random { get; }
    internal SceneHost Scenes { get; }
    internal SettingsStore Settings { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal ContactSolver Contacts { get; } = new();
    internal UiRouter Ui { get; } = new();
    internal Roster<Playback> Playbacks { get; } = new();
    internal StaticSlots Statics { get; } = new();
    internal float TimeScale { get; set; } = 1;
    internal double Time { get; private set; }

    /// <summary>Loads a first scene at once.</summary>
    public void Start(int sceneIndex = 0)
    {
        Stage.Load(sceneIndex);
        Scenes.LoadPending();
    }

    /// <summary>Advances the game by one fixed step.</summary>
    public void Step()
    {
        Steps++;
        Time += Clock.Delta;
        Input.BeginStep();
        RunPosted();
        Lifecycle.RunFirstFrames();
        Contacts.Step();
        Ui.Step();
        pointerRouter.Step();
        Lifecycle.RunFrames();
        Scheduler.Step();
        Tweens.Step();
        Playback.StepAll(Playbacks);
        Lifecycle.RemoveDestroyed();
        Scenes.LoadPending();
        Settings.Step();
    }

    /// <summary>Runs the action at the start of the next step. The one member that other threads may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Dispose()
    {
        if (current == this)
        {
            Scenes.Close();
            Settings.Close();
            current = null;
        }

        Pictures.Dispose();
    }

    private void RunPosted()
    {
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
        {
            Guard.Run(null, action);
        }
    }
}
