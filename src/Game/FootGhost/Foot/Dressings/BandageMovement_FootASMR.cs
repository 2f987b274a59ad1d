using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Dressings;

/// <summary>A plaster on a tray, which one tap puts on the toe.</summary>
public sealed class BandageMovement_FootASMR : Component, ITakesPress
{
    private const float TrayExitX = 50;

    public required TrayOffer Tray { get; init; }

    /// <summary>Transparent and disabled until the tap.</summary>
    public required BandageOnFinger_FootASMR BandageOnFinger { get; init; }

    /// <summary>The parent of the cream that the plaster covers.</summary>
    public SceneObject? Creams { get; set; }

    public bool OnSwellFinger => BandageOnFinger.BackFootSwell;

    /// <summary>True while the plaster waits on its tray for the tap that puts it on.</summary>
    public bool canMoveFromTray => Tray.IsOpen;

    public void OnPress()
    {
        if (canMoveFromTray && Tray.Take(Owner))
        {
            Feedback.Medium();
            Tray.SendAway(TrayExitX);
            BandageTouched();
        }
    }

    protected override void OnFirstFrame()
    {
        Tray.BringIn();
        BandageOnFinger.Owner.Show();
    }

    private void BandageTouched()
    {
        FootSounds.BandageSound.PlayWithPulse();
        GameManager_FootASMR.Instance.Finger.Opacity = 0;
        if (!OnSwellFinger)
        {
            Creams?.Opacity = 0;
        }

        BandageOnFinger.Owner.Faded(1);
        BandageOnFinger.Enabled = true;
        Owner.Hide();
    }
}
