/*
 * Ties the counting of CompleteCheck to the soaping, so that completing it calls
 * OnSoapActivityCompleted, which starts the shower.
 */
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.Washing;

/// <summary>Counts what the face soap has covered.</summary>
public class SoapActivityCompleteCheck() : CompleteCheck<ISoapActivityCompletion>(spare: 2, SoundIds.Soap)
{
    protected override void Complete(ISoapActivityCompletion completion) => completion.OnSoapActivityCompleted();
}
