namespace CalmClinic.Engine.Services;

/// <summary>Everything that a game needs of the machine that it runs on.</summary>
public sealed record PlatformServices(
    ILog Log, ISaveFile SaveFile, IAdverts Adverts, IHaptics Haptics, ILinks Links, IShare Share, IWeb Web, IApplication Application);
