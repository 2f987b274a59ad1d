/*
 * Takes the glass cut from GameManager_FootASMR as its InnerSprite on the first frame, and plays
 * the tray sound with a pulse when it is taken; CreamTube provides the rest.
 */
using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Glass;

/// <summary>The tube that creams the cut which the glass has left.</summary>
public sealed class TubeController_FootASMR : CreamTube
{
    protected override float HeldAngle => 90;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        InnerSprite = GameManager_FootASMR.Instance.glassWounds;
    }

    private static SoundClip TraySelection => FootSounds.TraySound;

    protected override void OnTaken() => TraySelection.PlayWithPulse();
}
