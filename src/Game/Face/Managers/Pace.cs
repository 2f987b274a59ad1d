namespace CalmClinic.Game.Face.Managers;

/// <summary>The times that the treatments share, in seconds.</summary>
public static class Pace
{
    /// <summary>A tool coming in, leaving, or moving to its place.</summary>
    public const float ToolTravel = 0.5f;

    public const float CameraTravel = 0.5f;

    /// <summary>One wipe's worth of fading.</summary>
    public const float WipeFade = 0.1f;
}
