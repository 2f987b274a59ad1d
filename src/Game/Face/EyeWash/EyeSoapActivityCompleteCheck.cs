/*
 * Calls the soaping's completion when CompleteCheck finds its goal met; both the spare and the
 * sound can be replaced by the caller.
 */
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.EyeWash;

/// <summary>Counts what the eye soap has covered.</summary>
public class EyeSoapActivityCompleteCheck(int spare = 2, string sound = SoundIds.Soap)
    : CompleteCheck<IEyeSoapActivityCompletion>(spare, sound)
{
    protected override void Complete(IEyeSoapActivityCompletion completion) => completion.OnEyeSoapActivityCompleted();
}
