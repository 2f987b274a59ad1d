namespace CalmClinic.Engine.Animation;

/// <summary>
/// A playhead on a clip: what animators and timelines share. It runs after the tweens, so keyed properties override drags and
/// tweens. Events fire once per crossing, with the pose of their instant in place.
/// </summary>
public abstract class Playback : Component
{
    private int nextEvent;
    private int laps;
    private int jumps;

    public Clip? Current { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>At 0 the pose is still held. Below 0 the clip runs back, firing no events.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on while time is stopped.</summary>
    public bool InRealTime { get; set; }

    /// <summary>The share of the clip that has played; a looping clip counts on past 1.</summary>
    public float Progress => Current is { Seconds: > 0 } clip ? laps + Time / clip.Seconds : 1;

    private protected virtual bool IsAdvancing => IsRunning;

    internal static void StepAll(Roster<Playback> playbacks)
    {
        for (var i = 0; i < playbacks.Count; i++)
        {
            if (playbacks[i].Ready())
            {
                Guard.Run(playbacks[i], playbacks[i], static playback => playback.Step());
            }
        }
    }

    protected override void OnCreated() => World.Current.Playbacks.Add(this);

    /// <summary>Puts the playhead there. Events before that time are passed over.</summary>
    private protected void Jump(Clip? clip, float time)
    {
        (Current, Time, laps, nextEvent) = (clip, time, 0, 0);
        jumps++;
        while (nextEvent < clip?.Events.Count && clip.Events[nextEvent].Time < time)
        {
            nextEvent++;
        }
    }

    private protected virtual void Step()
    {
        if (Current is not { } clip || !IsAdvancing)
        {
            return;
        }

        var delta = (InRealTime ? Clock.Step : Clock.Delta) * Speed;
        if (delta > 0)
        {
            Advance(clip, Time + delta);
            return;
        }

        if (delta < 0)
        {
            Jump(clip, MathF.Max(0, Time + delta));
        }

        clip.Pose(Time);
    }

    /// <summary>In every step that a clip which does not loop spends at its end.</summary>
    private protected abstract void OnClipEnded(Clip clip);

    private void Advance(Clip clip, float goal)
    {
        while (FireEventsUpTo(clip, goal))
        {
            var ended = goal + Clock.Slack >= clip.Seconds;
            if (ended && clip is { Loops: true, Seconds: > Clock.Step })
            {
                (goal, nextEvent) = (MathF.Max(0, goal - clip.Seconds), 0);
                laps++;
                continue;
            }

            Time = ended ? clip.Seconds : goal;
            clip.Pose(Time);
            if (ended)
            {
                OnClipEnded(clip);
            }

            return;
        }
    }

    /// <summary>False if a handler changed the speed or the clip or stopped the playback, which holds back what follows.</summary>
    private bool FireEventsUpTo(Clip clip, float goal)
    {
        var before = (jumps, Speed, Clock.Scale);
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= goal + Clock.Slack)
        {
            (Time, var handler) = clip.Events[nextEvent++];
            clip.Pose(Time);
            Guard.Run(this, handler);
            if (!IsAdvancing || before != (jumps, Speed, Clock.Scale))
            {
                return false;
            }
        }

        return true;
    }
}
