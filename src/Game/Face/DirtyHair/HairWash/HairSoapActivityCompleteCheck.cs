using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>Counts what the hair soap has covered.</summary>
public sealed class HairSoapActivityCompleteCheck() : CompleteCheck<HairSoapActivityCompletion>(spare: 2, SoundIds.Soap);
