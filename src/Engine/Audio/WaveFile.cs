/*
 * Writes the header field by field and then the samples, relying on BinaryWriter's little-endian
 * order and on each value's type for the width of its field.
 */
namespace CalmClinic.Engine.Audio;

/// <summary>Writes samples as a 16-bit mono WAV file.</summary>
public static class WaveFile
{
    public static void Write(string path, ReadOnlySpan<float> samples)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // This size leaves out the first 8 bytes of the file: 4 for WAVE, 24 for the format chunk
        // and 8 for the data header make 36.
        file.Write(36 + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples)
        {
            file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }
}
