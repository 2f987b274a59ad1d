using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.EyeWash;

/// <summary>Counts what the eye shower has covered.</summary>
public sealed class EyeShowerActivityCompleteCheck() : CompleteCheck<EyeShowerActivityCompletion>(spare: 3, SoundIds.HandShower);
