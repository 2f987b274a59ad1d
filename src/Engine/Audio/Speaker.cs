namespace CalmClinic.Engine.Audio;

/// <summary>
/// Plays one clip at a time, and one-shots over it. It falls silent when hidden and ignores the time scale. Whether it is
/// playing is counted in steps, so a run is the same with or without an audio device.
/// </summary>
public sealed class Speaker(SoundClip? clip = null) : Component
{
    private Voice? voice;
    private SoundClip? playing;
    private long startedAt;
    private long? pausedAt;

    public SoundClip? Clip { get; set; } = clip;
    public MixerGroup? Group { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set => field = MathF.Max(value, 0.01f); } = 1;
    public bool Loop { get; set; }
    public bool Muted { get; set; }
    public bool PlaysWhenShown { get; set; }

    public bool IsPaused => pausedAt is not null;
    public bool IsPlaying =>
        playing is not null && !IsPaused && (Loop || (World.Current.Steps - startedAt) * Clock.Step * Pitch < playing.Seconds);

    internal int TimesSilenced { get; private set; }

    /// <summary>Plays the clip from its start. A hidden or disabled speaker plays nothing.</summary>
    public void Play()
    {
        voice?.Stopping = true;
        if (Clip is not null && Enabled && IsAlive && Owner.IsShown)
        {
            (playing, startedAt, pausedAt) = (Clip, World.Current.Steps, null);
            voice = Mixer.Main.Start(this, Clip, 1, oneShot: false);
        }
    }

    public void PlayIfSilent()
    {
        if (!IsPlaying)
        {
            Play();
        }
    }

    /// <summary>Plays a clip over whatever else is playing.</summary>
    public void PlayOnce(SoundClip shot, float volume = 1)
    {
        if (Enabled && IsAlive && Owner.IsShown)
        {
            Mixer.Main.Start(this, shot, volume, oneShot: true);
        }
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        (playing, pausedAt, voice) = (null, null, null);
        TimesSilenced++;
    }

    /// <summary>Holds the clip where it is. One-shots are not held.</summary>
    public void Pause()
    {
        if (playing is not null)
        {
            pausedAt ??= World.Current.Steps;
        }
    }

    public void Resume()
    {
        if (pausedAt is { } since)
        {
            startedAt += World.Current.Steps - since;
            pausedAt = null;
        }
    }

    protected override void OnCreated()
    {
        if (Mixer.Main.HasOutput)
        {
            Clip?.Prepare();
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenShown && playing is null)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();
}
