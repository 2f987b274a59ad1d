namespace CalmClinic.Game.Shell;

/// <summary>The depths of the shell's canvases, which lie over every scene's own.</summary>
public static class CanvasDepths
{
    public const int Loading = 700;
    public const int Settings = 800;
    public const int Advert = 900;
}
