namespace CalmClinic.Game.Shell.Adverts;

/// <summary>The banner mode of the build.</summary>
public enum GameBanner
{
    AutoInitialize = 1,
    ManualInitialize = 2,
    Disable = 3,
}
