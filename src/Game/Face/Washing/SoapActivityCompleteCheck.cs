using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.Washing;

/// <summary>Counts what the face soap has covered.</summary>
public sealed class SoapActivityCompleteCheck() : CompleteCheck<SoapActivityCompletion>(spare: 2, SoundIds.Soap);
