/*
 * Takes the press script off the tube, then resumes the tube's clip and the paste's in the same
 * call, since their keys are timed to match and must start together.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Brushing;

/// <summary>The tube: one tap puts paste on the brush.</summary>
public sealed class LipsToothPasteMouseDown : Component, ITakesPress
{
    public void OnPress()
    {
        Sounds.Play(SoundIds.ToothPasteLoop);
        Hints.StopIndication();
        LipsTeethScriptData.DestroyToothPasteMouseDownScript(Owner);
        Owner.ResumeClip();
        LipsToothBrushManager.Data.paste.ResumeClip();
    }
}
