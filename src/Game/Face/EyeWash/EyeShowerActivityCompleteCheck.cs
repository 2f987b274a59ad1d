/*
 * Calls the rinse's completion when CompleteCheck finds its goal met, with a spare of 3 and a
 * sound the caller may replace.
 */
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.EyeWash;

/// <summary>Counts what the eye shower has covered.</summary>
public class EyeShowerActivityCompleteCheck(string sound = SoundIds.HandShower)
    : CompleteCheck<IEyeShowerActivityCompletion>(spare: 3, sound)
{
    protected override void Complete(IEyeShowerActivityCompletion completion) => completion.OnEyeShowerActivityCompleted();
}
