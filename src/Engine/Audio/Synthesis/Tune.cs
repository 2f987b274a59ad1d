namespace CalmClinic.Engine.Audio.Synthesis;

/// <summary>A slow piece in bars of eight steps: a held chord, the same chord broken, and a melody above them.</summary>
/// <param name="BarSeconds">The length of a bar.</param>
/// <param name="Chords">Four notes a bar, lowest first, with "|" between bars.</param>
/// <param name="Melody">Eight steps a bar, written as for <see cref="Notes"/>.</param>
/// <param name="Lead">The instrument that plays the melody.</param>
public sealed record Tune(float BarSeconds, string Chords, string Melody, Func<float, Signal> Lead)
{
    private const int StepsPerBar = 8;
    private const float PadGain = 0.1f;
    private const float BrokenChordGain = 0.4f;

    /// <summary>The whole piece as a seamless loop.</summary>
    public Signal Play()
    {
        var bars = Chords.Split('|', StringSplitOptions.TrimEntries);
        var step = BarSeconds / StepsPerBar;
        var length = bars.Length * BarSeconds;
        var track = new Track(length, circular: true);
        var held = bars.SelectMany((chord, bar) => chord.Split(' ').Select(note => (Note: note, Start: bar * BarSeconds)));
        foreach (var starts in held.GroupBy(each => each.Note, each => each.Start))
        {
            var pad = Instruments.Pad(Notes.Hertz(starts.Key), BarSeconds * 1.4f);
            foreach (var start in starts)
            {
                track.Add(pad, start, PadGain);
            }
        }

        track.Add(Notes.Play(string.Join(' ', bars.Select(Break)), step, Instruments.Piano), 0, BrokenChordGain);
        track.Add(Notes.Play(Melody, step, Lead), 0, 0.55f);
        return track.Mix().Reverb(0.35f, 2.2f).Wrap(length);
    }

    private static string Break(string chord)
    {
        var notes = chord.Split(' ');
        return $"{notes[0]} {notes[1]} {notes[2]} {notes[3]} . {notes[2]} {notes[1]} .";
    }
}
