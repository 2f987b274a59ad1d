namespace CalmClinic.Playthroughs;

/// <summary>
/// The scripted player. It owns a game and acts on it only through pointer, touch and key input, at human speed. It may look at
/// the scene to aim. Any error in the log fails the run.
/// </summary>
public sealed partial class Player : IDisposable
{
    private const float Patience = 30;

    private readonly SceneCatalog catalog;
    private readonly int seed;
    private readonly Onlooker onlooker;
    private readonly List<string> toleratedErrors = [];
    private int errorsRead;
    private string chapter = "start";

    public Player(
        SceneCatalog catalog, int seed = 1, bool rough = false, Dictionary<string, object>? save = null, Onlooker? onlooker = null)
    {
        (this.catalog, this.seed, this.onlooker) = (catalog, seed, onlooker ?? new Onlooker());
        mischief = rough ? new Random(seed) : null;
        Platform.SaveFile.Write(save ?? []);
        World = StartGame();
    }

    public World World { get; private set; }

    /// <summary>What the game asked of the machine: log lines, links, pulses, the save.</summary>
    public TestPlatform Platform { get; } = new();

    /// <summary>The names of the clips started so far.</summary>
    public List<string> Heard { get; } = [];

    public long Ticks { get; private set; }
    public bool IsRough => mischief is not null;

    /// <summary>A game of one small scene, for a test of one behaviour.</summary>
    public static Player In(Action<SceneObject> scene, Dictionary<string, object>? save = null) =>
        new(new SceneCatalog(new SceneEntry(0, "Fixture", scene)), save: save);

    /// <summary>Names the stretch of play that begins now, for contact sheets and failure messages.</summary>
    public void Chapter(string label)
    {
        chapter = label;
        onlooker.Chapter(label);
    }

    /// <summary>Marks that the route's level is on screen: where the workbench's "open" hands over to a person.</summary>
    public void Arrive() => onlooker.Arrived(World);

    /// <summary>Lets one step go by.</summary>
    public void Tick()
    {
        onlooker.Step(World);
        Ticks++;
        while (errorsRead < Platform.Errors.Count)
        {
            var error = Platform.Errors[errorsRead++];
            if (!toleratedErrors.Exists(error.Contains))
            {
                throw Failure($"the game logged: {error}");
            }
        }

        LookAfterStep();
        InterruptAttempt();
    }

    public void Wait(float seconds)
    {
        for (var i = 0; i < Steps(seconds); i++)
        {
            Tick();
        }
    }

    /// <summary>Waits for something that must happen.</summary>
    public void Until(Func<bool> condition, string what, float seconds = Patience) =>
        Check(WaitFor(condition, seconds), $"waited {seconds} s for {what}");

    /// <summary>Waits for something that may not happen, and tells whether it did.</summary>
    public bool WaitFor(Func<bool> condition, float seconds)
    {
        for (var left = Steps(seconds); !condition(); left--)
        {
            if (left == 0)
            {
                return false;
            }

            Tick();
        }

        return true;
    }

    public void UntilScene(string name, float seconds = Patience) => Until(() => Stage.Name == name, $"the scene {name}", seconds);

    /// <summary>Waits until an object of that name is shown.</summary>
    public SceneObject Await(string name, float seconds = Patience)
    {
        Until(() => Stage.Find(name) is not null, name, seconds);
        return Stage.Find(name)!;
    }

    /// <summary>Waits until a component of that type, which meets the condition, is on a shown object.</summary>
    public T Await<T>(Func<T, bool>? condition = null, float seconds = Patience)
    {
        condition ??= _ => true;
        Until(() => Stage.All<T>().Any(condition), $"a {typeof(T).Name}", seconds);
        return Stage.All<T>().First(condition);
    }

    /// <summary>Waits until the spot is on screen and has come to rest.</summary>
    public void UntilStill(Spot spot, float seconds = Patience)
    {
        var (last, stillFor) = (Vector2.Zero, 0);
        Until(() =>
        {
            (stillFor, last) = (Vector2.Distance(spot.OnScreen, last) < 1 ? stillFor + 1 : 0, spot.OnScreen);
            return stillFor >= 4 && Screen.Area.Contains(last);
        }, $"{spot} to come to rest on screen", seconds);
    }

    public void Check(bool holds, string failure)
    {
        if (!holds)
        {
            throw Failure(failure);
        }
    }

    public void CheckEqual<T>(T expected, T actual, string what) => Check(Equals(expected, actual), $"{what} is {actual}, not {expected}");

    /// <summary>Lets errors that hold this text go by, where the game is meant to log them.</summary>
    public void Tolerate(string errorText) => toleratedErrors.Add(errorText);

    /// <summary>Closes the game and starts it again on the same save.</summary>
    public void RestartGame()
    {
        World.Dispose();
        (World, IsPressing) = (StartGame(), false);
    }

    public void Dispose()
    {
        World.Dispose();
        Platform.Dispose();
    }

    private static int Steps(float seconds) => (int)MathF.Round(seconds * Clock.StepsPerSecond);

    private World StartGame()
    {
        var world = new World(catalog, Platform.StartRun(), seed);
        WatchStepEnds();
        world.Mixer.Played += clip => Heard.Add(clip.Name);
        onlooker.GameStarting(world);
        world.Start();
        return world;
    }

    private RouteFailure Failure(string reason) => new($"in {Stage.Name}, at \"{chapter}\", {Ticks * Clock.Step:0.0} s: {reason}");
}
