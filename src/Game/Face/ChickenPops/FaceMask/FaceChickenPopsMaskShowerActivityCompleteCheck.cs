using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.EyeWash;

namespace CalmClinic.Game.Face.ChickenPops.FaceMask;

/// <summary>Counts what the sponge has covered.</summary>
public sealed class FaceChickenPopsMaskShowerActivityCompleteCheck() : EyeShowerActivityCompleteCheck(SoundIds.CreamRubbing);
