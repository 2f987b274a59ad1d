using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.Eyebrows;

/// <summary>Counts what the trimmer has covered. Nothing may be missed, and the hint stays until the end.</summary>
public sealed class EyeBrownActivityCompleteCheck() : CompleteCheck<IHairTrimmerActivityCompletion>(spare: 0, SoundIds.HairTrimmer)
{
    protected override bool StopsHintAtFirstTouch => false;

    protected override bool StaysOnAtGoal => true;

    protected override void Complete(IHairTrimmerActivityCompletion completion) => completion.OnHairTrimmerActivityCompleted();
}
