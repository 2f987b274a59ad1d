using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Fingers;

/// <summary>Sits on the swollen finger's bandage. A tap lifts it away and ends the activity.</summary>
public sealed class BandageRemover_HandASMR : Component, ITakesPress
{
    private const float LiftedY = 10;

    public void OnPress()
    {
        SkinSounds.Peel.PlayWithPulse();
        GameManager_HandASMR.Instance.Back.redFinger.Hide();
        SwellFingerActiviyController_HandASMR.instance.bandageTapIndication.Hide();
        Owner.Collider.Enabled = false;
        Owner.SlideY(LiftedY, 1);
        ActivityController_HandASMR.Instance.EndActivity();
    }
}
