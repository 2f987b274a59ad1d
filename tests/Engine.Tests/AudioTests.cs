/*
 * Checks speakers and the mixer, partly by counting steps and partly by rendering samples and
 * looking at their values. The shared clip is half a second, or 30 steps, of the constant value
 * 0.5, so any change in level shows directly in the output.
 */
namespace CalmClinic.Engine.Tests;

public sealed class AudioTests : WorldFixture
{
    private readonly SoundClip steady = new("steady", () => [.. Enumerable.Repeat(0.5f, SoundClip.SampleRate / 2)]);

    [Fact]
    public void PlayingIsCountedInStepsAndPausingHoldsIt()
    {
        var speaker = Scene.Add("Speaker").Attach(new Speaker(steady));
        speaker.Play();
        Step(20);
        speaker.Pause();
        Step(100);
        speaker.Resume();
        // 20 and 9 steps make 29 of the clip's 30, so it still plays; the 100 paused steps do not
        // count. Two more pass the end.
        Step(9);
        Assert.True(speaker.IsPlaying);

        Step(2);
        Assert.False(speaker.IsPlaying);
    }

    [Theory]
    [InlineData(0, 1, 0.5f)]
    [InlineData(-6.0206f, 0.5f, 0.125f)]
    [InlineData(-80, 1, 0)]
    public void GroupsAndTheListenerScaleTheSound(float decibels, float listener, float expected)
    {
        (Mixer.Main.Group("Effects").Decibels, Mixer.Main.Volume) = (decibels, listener);
        // A drop of 6.0206 decibels halves the sound, and the listener halves it again: 0.5 × 0.5
        // × 0.5 = 0.125.
        Audible().Play();

        Assert.Equal(expected, Listen()[^1], 0.001f);
    }

    [Fact]
    public void ALoopGoesOnUntilItsSceneEndsAndThenFadesWithoutAClick()
    {
        var speaker = Audible();
        speaker.Loop = true;
        speaker.Play();
        Assert.All(Listen(), sample => Assert.Equal(0.5f, sample));

        Stage.Load("Other");
        Step();

        var tail = Listen();
        // The sound must go on near its old level and sink to 0 within the buffer, since a sudden
        // cut would be heard as a click.
        Assert.Equal(0.5f, tail[0], 0.01f);
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void ManySoundsAtOnceDoNotClip()
    {
        var speaker = Audible();
        speaker.Play();
        speaker.PlayOnce(steady);
        speaker.PlayOnce(steady);

        // Three sounds of 0.5 add up to 1.5, which must be held to 1 at most while staying loud.
        Assert.InRange(Listen().Max(), 0.9f, 1);
    }

    [Fact]
    public void AOneShotSoundsAtOnceThoughItsSpeakerIsPaused()
    {
        var speaker = Audible();
        speaker.Play();
        speaker.Pause();
        speaker.PlayOnce(steady);

        // A peak of 0.5 is the one-shot alone; the paused sound adds nothing.
        Assert.Equal(0.5f, Listen().Max());
    }

    private float[] Listen()
    {
        // Three quarters of the clip, so one call never reaches its end, but a second call in a
        // row would.
        var buffer = new float[steady.Samples.Length * 3 / 4];
        Mixer.Main.Render(buffer);
        return buffer;
    }

    private Speaker Audible()
    {
        Mixer.Main.HasOutput = true;
        return Scene.Add("Speaker").Attach(new Speaker(steady) { Group = Mixer.Main.Group("Effects") });
    }
}
