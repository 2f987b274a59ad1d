/*
 * Gives the trimmer its hint and its sound on pressing and stops both on release; the stroking
 * itself is inherited from SoapMasking.
 */
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Stroking;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Eyebrows;

/// <summary>The brow trimmer.</summary>
public sealed class EyeBrownMasking : SoapMasking
{
    protected override void Press()
    {
        Hints.ReplaceIndication(HintIds.EyeBrownTrimmer);
        Sounds.Play(SoundIds.HairTrimmer);
    }

    protected override void Release()
    {
        Sounds.Stop(SoundIds.HairTrimmer);
        Hints.StopIndication();
    }
}
