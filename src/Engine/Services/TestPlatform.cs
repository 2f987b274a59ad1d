/*
 * Plays the machine for a game under test: one object serves as log, haptics, links, share, web
 * and application, while the save and the adverts are objects of their own. StartRun bundles them
 * into a PlatformServices for one run, and the game's calls then land in the public lists for a
 * test to read. Web and Installed let the test choose the answers.
 */
namespace CalmClinic.Engine.Services;

/// <summary>The test form of every service: it records what it is asked, and touches nothing outside a scratch folder.</summary>
public sealed class TestPlatform : ILog, IHaptics, ILinks, IShare, IWeb, IApplication, IDisposable
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];
    public List<string> Errors { get; } = [];
    public List<HapticStrength> Pulses { get; } = [];
    public List<string> OpenedLinks { get; } = [];
    public List<(string Path, string Subject, string Text)> Shared { get; } = [];
    public List<string> Requests { get; } = [];
    public HashSet<string> Installed { get; } = [];
    public MemorySaveFile SaveFile { get; } = new();
    /// <summary>
    /// StartRun puts a new object here, so a Presenter or a flag set on the old one does not reach
    /// the next run.
    /// </summary>
    public LocalAdverts Adverts { get; private set; } = new();

    /// <summary>Who answers downloads; with none, each fails.</summary>
    public IWeb? Web { get; set; }

    public bool HasQuit { get; private set; }
    public string Identifier => "example.test";
    public string PlatformName => "Test";
    /// <summary>
    /// The fresh Guid keeps instances apart on disk. Only the path is made here, not the folder.
    /// </summary>
    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), $"scratch-{Guid.NewGuid():N}");
    public string PhotoFolder => Path.Combine(DataFolder, "Photos");
    public bool KeepAwake { get; set; }
    public int FrameRate { get; set; } = Clock.StepsPerSecond;

    /// <summary>The services for one run of a game. The save and the records carry over to the next run.</summary>
    public PlatformServices StartRun() => new(this, SaveFile, Adverts = new LocalAdverts(), this, this, this, this, this);

    public void Write(LogLevel level, string message)
    {
        Lines.Add((level, message));
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }

    public void Pulse(HapticStrength strength) => Pulses.Add(strength);

    public void Open(string address) => OpenedLinks.Add(address);

    public void Share(string path, string subject, string text) => Shared.Add((path, subject, text));

    public void Get(string address, int mostBytes, Action<WebAnswer> answer)
    {
        Requests.Add(address);
        // The failure goes through Post rather than being called from inside Get. The request is
        // recorded either way.
        if (Web is null)
        {
            World.Current.Post(() => answer(new WebAnswer(null, "No network")));
        }

        Web?.Get(address, mostBytes, answer);
    }

    public bool IsInstalled(string storeId) => Installed.Contains(storeId);

    public void Quit() => HasQuit = true;

    public void Dispose()
    {
        // The folder may never have been created, and Directory.Delete throws when it is missing.
        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
