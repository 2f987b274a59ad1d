namespace CalmClinic.Engine.Audio.Synthesis;

/// <summary>Written music: notes such as "C5", "F#4" or "Bb3", apart by spaces, with "." for a rest and "|" between bars.</summary>
public static class Notes
{
    private const string Letters = "C D EF G A B";
    private const int ConcertA = 57;

    public static float Hertz(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitone = Letters.IndexOf(note[0], StringComparison.Ordinal) + accidental + (12 * (note[^1] - '0'));
        return 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);
    }

    /// <summary>Plays the notes one after another, <paramref name="interval"/> seconds apart; an interval of 0 gives a chord.</summary>
    public static Signal Play(string notes, float interval, Func<float, Signal> instrument)
    {
        var steps = notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        var sounds = steps.Where(step => step != ".").Distinct().ToDictionary(note => note, note => instrument(Hertz(note)));
        var track = new Track((interval * (steps.Length - 1)) + sounds.Values.Max(sound => sound.Seconds));
        var touch = new Chance(steps.Length);
        for (var i = 0; i < steps.Length; i++)
        {
            if (sounds.TryGetValue(steps[i], out var sound))
            {
                track.Add(sound, i * interval, touch.Between(0.75f, 1));
            }
        }

        return track.Mix();
    }
}
