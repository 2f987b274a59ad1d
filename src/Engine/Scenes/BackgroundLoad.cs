namespace CalmClinic.Engine.Scenes;

/// <summary>A scene load that leaves the present scene running until it is both ready and allowed.</summary>
public sealed class BackgroundLoad
{
    private const int StepsToReady = 6;
    private readonly long began = World.Current.Steps;

    internal BackgroundLoad(SceneEntry? scene) => Scene = scene;

    public bool Allowed { get; set; }

    /// <summary>Rises to 1, where it rests until the load is allowed.</summary>
    public float Progress => MathF.Min(1, (World.Current.Steps - began) / (float)StepsToReady);

    public bool IsReady => Progress >= 1;

    internal SceneEntry? Scene { get; }
}
