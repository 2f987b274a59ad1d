namespace CalmClinic.Game.Common.Sounds;

/// <summary>
/// Plays sounds by name, each on a speaker of its own. Record 0 is the background music; of several banks' tunes the
/// <see cref="Jukebox"/> lets one be heard. The areas' sound players derive from this.
/// </summary>
public class SoundBank(params IEnumerable<Sound> sounds) : Component
{
    private readonly List<(Sound Record, Speaker Source)> entries = [];

    /// <summary>While set, <see cref="Play"/> and <see cref="PlayOnce"/> start nothing.</summary>
    public bool isSoundMute { get; set; }

    /// <summary>Record 0's speaker.</summary>
    public Speaker MusicSource => entries[0].Source;

    public bool Has(string name) => IndexOf(name) >= 0;

    /// <summary>The speaker of the first record of that name. A name that no record has is logged as an error.</summary>
    public Speaker? Source(string name)
    {
        var index = IndexOf(name);
        if (index < 0)
        {
            Log.Error($"Sound {name} not found");
            return null;
        }

        return entries[index].Source;
    }

    /// <summary>Plays the sound from its start.</summary>
    public void Play(string name) => Cue(name)?.Play();

    /// <summary>Plays the sound over any earlier playing of it.</summary>
    public void PlayOnce(string name)
    {
        if (Cue(name) is { Clip: { } clip } source)
        {
            source.PlayOnce(clip);
        }
    }

    /// <summary>Starts the sound unless it is playing: the call for a loop that lasts as long as a drag.</summary>
    public void PlayIfSilent(string name)
    {
        if (Source(name) is { IsPlaying: false })
        {
            Play(name);
        }
    }

    public bool IsPlaying(string name) => Source(name) is { IsPlaying: true };

    public void Stop(string name) => Source(name)?.Stop();

    /// <summary>Starts or stops the music, muted or not.</summary>
    public void BgController(bool play)
    {
        if (play)
        {
            MusicSource.Play();
        }
        else
        {
            MusicSource.Stop();
        }
    }

    /// <summary>Stops everything but the music.</summary>
    public void KillAllSounds()
    {
        for (var i = 1; i < entries.Count; i++)
        {
            entries[i].Source.Stop();
        }
    }

    /// <summary>Makes this bank's music the one that is heard until the scene ends.</summary>
    public virtual void FeatureMusic()
    {
        if (entries is [({ audioMixer: MixerGroups.Music }, var tune), ..])
        {
            Jukebox.Feature(tune);
        }
    }

    /// <summary>Gives every record its speaker.</summary>
    protected override void OnCreated()
    {
        foreach (var record in sounds)
        {
            Add(record);
        }

        FeatureMusic();
    }

    /// <summary>
    /// For the creation of a player that lasts across scenes. The first is published and kept, and true is returned. A later one
    /// passes any new records to the first, has its music heard in this scene, and destroys its own object.
    /// </summary>
    protected bool BecomePersistent<T>(T self)
        where T : SoundBank
    {
        if (self.KeepIfFirst())
        {
            return true;
        }

        SoundBank first = Live<T>.Required;
        foreach (var record in sounds.Where(record => !first.Has(record.name)))
        {
            first.Add(record);
        }

        first.FeatureMusic();
        return false;
    }

    private void Add(Sound record) => entries.Add((record, Owner.Attach(new Speaker(record.clip)
    {
        Group = Mixer.Main.Group(record.audioMixer),
        Volume = record.volum,
        Loop = record.loop,
        PlaysWhenShown = record.playOnAwake,
    })));

    /// <summary>The speaker, loaded with the clip to play next; null when nothing should be played.</summary>
    private Speaker? Cue(string name)
    {
        if (Source(name) is not { } source || isSoundMute)
        {
            return null;
        }

        if (entries[IndexOf(name)].Record.RandomClips is { Count: > 0 } choices)
        {
            source.Clip = Dice.Pick(choices);
        }

        return source;
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Record.name == name)
            {
                return i;
            }
        }

        return -1;
    }
}
