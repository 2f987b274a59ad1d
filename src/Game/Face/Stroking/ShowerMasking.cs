using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Stroking;

/// <summary>The shower, and with other sounds the hair's towel and scissors.</summary>
public sealed class ShowerMasking : SoapMasking
{
    public string Sound { get; init; } = SoundIds.HandShower;

    /// <summary>Runs while the tool is held.</summary>
    public Animator? Blades { get; init; }

    protected override void Press()
    {
        GuideFirstPress(HintIds.ShowerDust);
        Sounds.Play(Sound);
        Blades?.Enabled = true;
    }

    protected override void Release()
    {
        Sounds.Stop(Sound);
        Blades?.Enabled = false;
    }
}
