namespace CalmClinic.Engine.Services;

/// <summary>The running program and the machine under it.</summary>
public interface IApplication
{
    string Identifier { get; }
    string PlatformName { get; }

    /// <summary>The game's own folder for this user. It may not exist yet.</summary>
    string DataFolder { get; }

    /// <summary>Keeps the display from going to sleep.</summary>
    bool KeepAwake { get; set; }

    /// <summary>The most frames drawn in a second. The step's rate never changes.</summary>
    int FrameRate { get; set; }

    bool IsInstalled(string storeId);

    void Quit();
}
