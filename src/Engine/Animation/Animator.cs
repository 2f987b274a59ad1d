namespace CalmClinic.Engine.Animation;

/// <summary>
/// Plays named clips; the first is the default. Disabling it pauses with the pose kept. Hiding its object rewinds it, so that
/// the default clip plays again when the object is next shown.
/// </summary>
public sealed class Animator : Playback
{
    private readonly List<Clip> clips = [];
    private readonly List<(string Parameter, string Clip, string? From)> transitions = [];
    private readonly HashSet<string> flags = [];
    private readonly HashSet<string> raised = [];

    public Animator(params IEnumerable<Clip> clips) => this.clips.AddRange(clips);

    /// <summary>The name of the present clip.</summary>
    public string State => Current?.Name ?? "";

    public Animator Add(Clip clip)
    {
        clips.Add(clip);
        return this;
    }

    /// <summary>
    /// Plays the clip, once, when the parameter is set or triggered; with <paramref name="from"/>, only out of that clip.
    /// </summary>
    public Animator When(string parameter, string play, string? from = null)
    {
        transitions.Add((parameter, play, from));
        return this;
    }

    public bool Has(string clipName) => clips.Exists(clip => clip.Name == clipName);

    /// <summary>Starts the clip at a share of its length. On a disabled animator it waits for the enabling.</summary>
    public void Play(string clipName, float progress = 0)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == clipName)
            {
                Jump(clip, progress * clip.Seconds);
                return;
            }
        }

        Log.Error($"{this} has no clip \"{clipName}\".");
    }

    /// <summary>Starts the clip unless it is the present one.</summary>
    public void Keep(string clipName)
    {
        if (State != clipName)
        {
            Play(clipName);
        }
    }

    public bool IsSet(string parameter) => flags.Contains(parameter);

    public void Set(string parameter, bool value)
    {
        if (!value)
        {
            flags.Remove(parameter);
            raised.Remove(parameter);
        }
        else if (flags.Add(parameter))
        {
            Trigger(parameter);
        }
    }

    public void Trigger(string parameter) => raised.Add(parameter);

    protected override void OnEnabled()
    {
        if (Current is null && clips.Count > 0)
        {
            Jump(clips[0], 0);
        }
    }

    protected override void OnDisabled()
    {
        if (!Owner.IsShown)
        {
            Jump(null, 0);
        }
    }

    private protected override void Step()
    {
        foreach (var (parameter, clip, from) in transitions)
        {
            if ((from is null || from == State) && raised.Remove(parameter))
            {
                Play(clip);
                break;
            }
        }

        base.Step();
    }

    private protected override void OnClipEnded(Clip clip)
    {
        if (clip.Successor is { } successor)
        {
            Play(successor);
        }
    }
}
