/*
 * Ties the counting of CompleteCheck to the end of a rinse, with two spare and the hand shower's
 * sound unless the caller passes others.
 */
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.Washing;

/// <summary>Counts what the face shower has covered.</summary>
public class ShowerActivityCompleteCheck(int spare = 2, string sound = SoundIds.HandShower)
    : CompleteCheck<IShowerActivityCompletion>(spare, sound)
{
    protected override void Complete(IShowerActivityCompletion completion) => completion.OnShowerActivityCompleted();
}
