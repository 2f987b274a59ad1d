using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.EyeWash;

/// <summary>Counts what the eye soap has covered.</summary>
public sealed class EyeSoapActivityCompleteCheck() : CompleteCheck<EyeSoapActivityCompletion>(spare: 2, SoundIds.Soap);
