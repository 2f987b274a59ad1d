/*
 * Provides the game's platform services, acting as several of them itself. Frame rate and quitting
 * pass to the window, sleep prevention goes to SDL, and links and shared files both end in Launch,
 * which logs a failure instead of throwing.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace CalmClinic.Desktop;

/// <summary>The desktop forms of the services.</summary>
internal sealed class DesktopPlatform(GameWindow window, ILog log) : IHaptics, ILinks, IShare, IApplication
{
    /// <summary>
    /// Each read builds new save, advert and web objects.
    /// </summary>
    public PlatformServices Services =>
        new(log, new DiskSaveFile(DataFolder, log), new LocalAdverts(), this, this, this, new HttpWeb(), this);

    public string Identifier => "example.calmclinic";
    public string PlatformName => RuntimeInformation.OSDescription;
    public string DataFolder { get; } = Path.Combine(Folder(Environment.SpecialFolder.LocalApplicationData), "CalmClinic");
    public string PhotoFolder => Path.Combine(Folder(Environment.SpecialFolder.MyPictures), "Calm Clinic");

    public bool KeepAwake
    {
        // Inverted: keeping awake means that the screen saver is disabled.
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public int FrameRate
    {
        get => window.FrameRate;
        set => window.FrameRate = value;
    }

    public void Pulse(HapticStrength strength)
    {
        // A desktop has nothing to vibrate.
    }

    public void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "market")
        {
            Launch(uri);
        }
        else
        {
            log.Write(LogLevel.Warning, $"Not a web or store address: {address}");
        }
    }

    /// <summary>
    /// Shows the folder that holds the file. The path is made absolute because the Uri constructor
    /// rejects a relative one.
    /// </summary>
    public void Share(string path, string subject, string text) => Launch(new Uri(Path.GetDirectoryName(Path.GetFullPath(path))!));

    public bool IsInstalled(string storeId) => false;

    public void Quit() => window.Close();

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet, where the default would
    /// give an empty string.
    /// </summary>
    private static string Folder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    private void Launch(Uri uri)
    {
        // AbsoluteUri is escaped, so a folder named "Calm Clinic" is passed as "Calm%20Clinic".
        if (!SDL_OpenURL(uri.AbsoluteUri))
        {
            log.Write(LogLevel.Warning, $"Cannot open {uri}: {SDL_GetError()}");
        }
    }
}
