namespace CalmClinic.Game.Shell.Adverts;

/// <summary>Whether the start-up scene moves on by itself.</summary>
public enum SplashSceneSwitcher
{
    Enable,
    Disable,
}
