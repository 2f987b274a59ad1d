using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Washing;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>Counts what the scissors have covered.</summary>
public sealed class HairSeasorActivityCompleteCheck() : ShowerActivityCompleteCheck(spare: 3, SoundIds.Scissor);
