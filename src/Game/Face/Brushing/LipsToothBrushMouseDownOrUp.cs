/*
 * Turns a change of hold into the brushing effects: taking hold ends the hint, clicks and hides
 * the paste, while the foam's animator runs only as long as the hold lasts.
 */
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Brushing;

/// <summary>The brush, which scrubs for as long as it is held.</summary>
public sealed class LipsToothBrushMouseDownOrUp : HoldDetection
{
    protected override string Sound => SoundIds.ToothPasteLoop;

    protected override void SetHeld(bool held)
    {
        if (held)
        {
            Hints.StopIndication();
            Sounds.PlayButtonClick();
            LipsToothBrushManager.Data.paste.Hide();
        }

        LipsToothBrushManager.Data.foam.Animator.Enabled = held;
    }
}
