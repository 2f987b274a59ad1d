/*
 * Reads the public properties of seven sound classes by reflection, so a clip added to one of them
 * is tested without a change here. OfType passes over nulls and values of other types.
 */
using CalmClinic.Engine.Audio.Synthesis;
using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Tests.Common;

public sealed class SoundLibraryTests
{
    [Theory]
    [InlineData(typeof(UiSounds))]
    [InlineData(typeof(SkinSounds))]
    [InlineData(typeof(ToolSounds))]
    [InlineData(typeof(WaterSounds))]
    [InlineData(typeof(RewardSounds))]
    [InlineData(typeof(Voices))]
    [InlineData(typeof(Music))]
    public void EveryClipIsAudibleUnclippedAndFreeOfAClickAtItsEnds(Type library)
    {
        foreach (var clip in library.GetProperties().Select(property => property.GetValue(null)).OfType<SoundClip>())
        {
            var samples = clip.Samples;
            // The steepest step between neighbouring samples is the measure for the loop's seam:
            // if it is 0.1, the last and first samples must lie less than 0.06 apart.
            var steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            Assert.True(samples.Max(MathF.Abs) is > 0.04f and < Mastering.Ceiling + 0.001f, $"{clip} is too faint or too loud");
            Assert.True(MathF.Abs(samples[0] - samples[^1]) < steepest * 0.6f, $"{clip} clicks where it starts over");
            Assert.True(library != typeof(Music) || clip.Seconds >= 30, $"{clip} repeats too soon");
        }
    }
}
