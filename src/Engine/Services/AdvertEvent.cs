namespace CalmClinic.Engine.Services;

public enum AdvertEvent
{
    Loaded,
    LoadFailed,
    Opened,
    OpenFailed,

    /// <summary>Comes before <see cref="Closed"/>, and only if the video was watched to its end.</summary>
    Earned,

    Closed,
}
