using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>Counts what the scissors have covered.</summary>
public sealed class HairSeasorActivityCompleteCheck() : CompleteCheck<HairSeasorActivityCompletion>(spare: 3, SoundIds.Scissor);
