namespace CalmClinic.Engine.Scenes;

/// <summary>Game time. Everything advances by one fixed step, whatever the display's rate.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float Step = 1f / StepsPerSecond;

    /// <summary>Slack for comparing sums of steps with a duration, so that half a second is 30 steps and never 31.</summary>
    internal const float Slack = Step / 16;

    /// <summary>0 stops tweens, clips, routines and delayed calls, but not input. A scene load sets it back to 1.</summary>
    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = MathF.Max(0, value);
    }

    /// <summary>The seconds that this step stands for.</summary>
    public static float Delta => Step * Scale;

    public static float Now => (float)World.Current.Time;

    /// <summary>Seconds since the start, ignoring <see cref="Scale"/>.</summary>
    public static float RealNow => (float)Read(realTime: true);

    internal static double Read(bool realTime) => realTime ? World.Current.Steps * (double)Step : World.Current.Time;
}
