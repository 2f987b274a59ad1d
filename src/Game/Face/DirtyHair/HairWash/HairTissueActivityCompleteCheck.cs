using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Washing;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>Counts what the towel has covered.</summary>
public sealed class HairTissueActivityCompleteCheck() : ShowerActivityCompleteCheck(spare: 3, SoundIds.CleaningWithTissue);
