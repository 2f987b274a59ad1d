using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>Counts what the towel has covered.</summary>
public sealed class HairTissueActivityCompleteCheck() : CompleteCheck<HairTissueActivityCompletion>(spare: 3, SoundIds.CleaningWithTissue);
