using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>Counts what the hair shower has covered.</summary>
public sealed class HairShowerActivityCompleteCheck() : CompleteCheck<HairShowerActivityCompletion>(spare: 2, SoundIds.HandShower);
