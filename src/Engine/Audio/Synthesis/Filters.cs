/*
 * Colours signals by running their samples in order through filters that remember earlier ones.
 * The fixed filters share one helper, while the slide retunes a single band-pass as it goes. The
 * reverb feeds the dry signal to echo lines side by side, smears their sum through diffusers in
 * series, then lays the dry sound on top. Filters and delay lines are made afresh in each call, so
 * no sound leaks into the next.
 */
using NWaves.Filters.BiQuad;

namespace CalmClinic.Engine.Audio.Synthesis;

/// <summary>Ways to colour a signal. A higher <c>q</c> is narrower and rings more.</summary>
public static class Filters
{
    private const float Flat = 0.707f;

    /// <summary>Far below hearing. Keeps a filter's memory from fading into denormal numbers, which are very slow.</summary>
    private const float Floor = 1e-15f;

    /// <summary>
    /// Delays in samples, about 30 to 50 ms. They share no common factor, so their repeats seldom
    /// coincide and ring as one pitch.
    /// </summary>
    private static readonly int[] EchoLengths = [1309, 1607, 1871, 2203];
    private static readonly int[] DiffuserLengths = [241, 577];

    public static Signal LowPass(this Signal signal, float hertz, float q = Flat) => Run(signal, new LowPassFilter(hertz / Signal.Rate, q));

    public static Signal HighPass(this Signal signal, float hertz, float q = Flat) =>
        Run(signal, new HighPassFilter(hertz / Signal.Rate, q));

    public static Signal BandPass(this Signal signal, float hertz, float q = 1) => Run(signal, new BandPassFilter(hertz / Signal.Rate, q));

    /// <summary>Keeps what lies between two frequencies.</summary>
    public static Signal Band(this Signal signal, float low, float high) => signal.HighPass(low).LowPass(high);

    /// <summary>A band-pass whose centre slides: whooshes, squelches and zips.</summary>
    public static Signal Sweep(this Signal signal, float from, float to, float q = 2)
    {
        const int Stride = 32;
        var filter = new BandPassFilter(from / Signal.Rate, q);
        var swept = new float[signal.Samples.Length];
        for (var i = 0; i < swept.Length; i++)
        {
            if (i % Stride == 0)
            {
                // Moves by equal ratios, not equal steps: from 200 to 800 Hz, the halfway point is
                // 400. Both ends must be above zero.
                filter.Change(from * Math.Pow(to / from, (double)i / swept.Length) / Signal.Rate, q);
            }

            swept[i] = filter.Process(signal.Samples[i] + Floor);
        }

        return new Signal(swept);
    }

    /// <summary>Sets the sound in a soft room, which makes it longer by <paramref name="tail"/> seconds.</summary>
    public static Signal Reverb(this Signal signal, float amount = 0.25f, float tail = 0.9f)
    {
        var room = new float[signal.Samples.Length + Signal.Count(tail)];
        foreach (var length in EchoLengths)
        {
            // A longer line repeats less often, so it loses more per trip; all lines thus fade
            // equally over the tail.
            AddEcho(signal.Samples, room, length, MathF.Exp(-Synth.FullDecay * length / Signal.Count(tail)));
        }

        foreach (var length in DiffuserLengths)
        {
            Diffuse(room, length);
        }

        for (var i = 0; i < room.Length; i++)
        {
            // The dry sound joins only here, after the diffusers, so it stays unsmeared.
            room[i] = (room[i] * amount / 2) + (i < signal.Samples.Length ? signal.Samples[i] : 0);
        }

        return new Signal(room);
    }

    private static Signal Run(Signal signal, BiQuadFilter filter) =>
        new(Array.ConvertAll(signal.Samples, each => filter.Process(each + Floor)));

    private static void AddEcho(float[] dry, float[] room, int length, float feedback)
    {
        const float Brightness = 0.6f;
        var line = new float[length];
        var dulled = 0f;
        for (int i = 0, slot = 0; i < room.Length; i++, slot = slot + 1 == length ? 0 : slot + 1)
        {
            // Dulls the echo inside the loop, so each repeat loses more treble than the last.
            dulled += Brightness * (line[slot] - dulled);
            room[i] += dulled;
            line[slot] = (i < dry.Length ? dry[i] : 0) + (dulled * feedback) + Floor;
        }
    }

    private static void Diffuse(float[] room, int length)
    {
        const float Feedback = 0.6f;
        var line = new float[length];
        for (int i = 0, slot = 0; i < room.Length; i++, slot = slot + 1 == length ? 0 : slot + 1)
        {
            var delayed = line[slot];
            line[slot] = room[i] + (delayed * Feedback) + Floor;
            // With the line's feedback this passes all frequencies equally: a lone 1 leaves as
            // -0.6, then 0.64, then 0.384, one line length apart.
            room[i] = delayed - (line[slot] * Feedback);
        }
    }
}
