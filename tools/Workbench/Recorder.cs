namespace CalmClinic.Workbench;

/// <summary>Listens to a run as the audio device would.</summary>
internal sealed class Recorder : Onlooker
{
    private const int SamplesPerStep = SoundClip.SampleRate / Clock.StepsPerSecond;

    private readonly List<float> samples = [];

    public override void GameStarting(World world)
    {
        world.Mixer.HasOutput = true;

        // The run is far faster than life, and must not outrun the synthesis.
        world.Mixer.Played += clip => _ = clip.Seconds;
    }

    public override void Step(World world)
    {
        world.Step();
        Span<float> heard = stackalloc float[SamplesPerStep];
        world.Mixer.Render(heard);
        samples.AddRange(heard);
    }

    /// <summary>Writes the WAV file, and returns a line with its peak and the loudness of its quiet, usual and loud seconds.</summary>
    public string Save(string name, string folder)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".wav");
        WaveFile.Write(path, [.. samples]);
        var seconds = samples.Chunk(SoundClip.SampleRate).Select(second => 10 * Math.Log10(second.Average(x => x * x) + 1e-10)).Order()
            .ToList();
        var levels = new[] { 0.05, 0.5, 1 }.Select(share => $"{seconds[(int)((seconds.Count - 1) * share)]:0}");
        return $"{Environment.NewLine}        {path}: peak {samples.Max(MathF.Abs):0.00}, "
            + $"quiet/usual/loudest second {string.Join('/', levels)} dB";
    }
}
