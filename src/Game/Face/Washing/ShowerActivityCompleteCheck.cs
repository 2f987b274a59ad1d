using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.Washing;

/// <summary>Counts what the face shower has covered.</summary>
public sealed class ShowerActivityCompleteCheck() : CompleteCheck<ShowerActivityCompletion>(spare: 2, SoundIds.HandShower);
