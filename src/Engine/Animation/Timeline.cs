namespace CalmClinic.Engine.Animation;

/// <summary>Plays one long clip as a cut scene, with pause and seek.</summary>
public sealed class Timeline(Clip clip) : Playback
{
    public event Action? Ended;

    public bool PlaysWhenShown { get; init; } = true;
    public TimelineState State { get; private set; }
    public bool IsPlaying => State == TimelineState.Playing;

    private protected override bool IsAdvancing => IsRunning && IsPlaying;

    /// <summary>Goes on from the playhead. A timeline that has ended stays so until it is sought back or stopped.</summary>
    public void Play()
    {
        if (Current is null)
        {
            Seek(0);
        }

        State = Time < clip.Seconds || State != TimelineState.Stopped ? TimelineState.Playing : State;
    }

    public void Pause() => State = Current is null && !PlaysWhenShown ? TimelineState.Stopped : TimelineState.Paused;

    public void Stop()
    {
        State = TimelineState.Stopped;
        Jump(null, 0);
    }

    /// <summary>Moves the playhead and shows that instant. Events on the way are passed over.</summary>
    public void Seek(float seconds)
    {
        Jump(clip, Math.Clamp(seconds, 0, clip.Seconds));
        clip.Pose(Time);
    }

    protected override void OnEnabled()
    {
        // Another component enabled just before this one may already have paused it.
        if (PlaysWhenShown && Current is null)
        {
            State = State == TimelineState.Paused ? State : TimelineState.Playing;
            Seek(0);
        }
    }

    protected override void OnDisabled() => Stop();

    private protected override void OnClipEnded(Clip ended)
    {
        State = TimelineState.Stopped;
        Ended?.Invoke();
    }
}
