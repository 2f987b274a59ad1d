namespace CalmClinic.Engine.Services;

/// <summary>The running game's services.</summary>
public static class Platform
{
    /// <summary>Raised with true when the window regains the focus, and with false when it loses it.</summary>
    public static event Action<bool> FocusChanged
    {
        add => World.Current.Input.FocusChanged += value;
        remove => World.Current.Input.FocusChanged -= value;
    }

    public static IAdverts Adverts => World.Current.Services.Adverts;
    public static IHaptics Haptics => World.Current.Services.Haptics;
    public static ILinks Links => World.Current.Services.Links;
    public static IShare Share => World.Current.Services.Share;
    public static IWeb Web => World.Current.Services.Web;
    public static IApplication Application => World.Current.Services.Application;
}
