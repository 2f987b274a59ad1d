using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.ChickenPops.FaceMask;

/// <summary>Counts what the sponge has covered.</summary>
public sealed class FaceChickenPopsMaskShowerActivityCompleteCheck()
    : CompleteCheck<FaceChickenPopsMaskShowerActivityCompletion>(spare: 3, SoundIds.CreamRubbing);
