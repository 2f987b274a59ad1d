namespace CalmClinic.Engine.Services;

/// <summary>What an advert unit reports between its loading and its closing.</summary>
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
