using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Stroking;

/// <summary>
/// A tool that lays mask strokes behind its tip and jumps back to where it was pressed. As it stands it is the soap; the other
/// stroke tools change what a press and a release do.
/// </summary>
public class SoapMasking : StrokeTool
{
    private bool wasPressed;

    /// <summary>Foam, water or clippings, while the tool is held.</summary>
    public Emitter? Particles { get; init; }

    protected static Sprite HeldSoap => Runner.FaceActivities.FaceDustActivity.FaceDustSoapActivityData.SoapSprite;

    protected virtual void Press()
    {
        GuideFirstPress(HintIds.SoapDust);
        Sounds.Play(SoundIds.Soap);
        Owner.Sprite = HeldSoap;
    }

    protected virtual void Release() => Sounds.Stop(SoundIds.Soap);

    protected void GuideFirstPress(string hint)
    {
        if (!wasPressed)
        {
            wasPressed = true;
            Sounds.PlayButtonClick();
            Hints.ReplaceWashIndication(hint);
        }
    }

    protected sealed override void OnGrabbed()
    {
        Press();
        Particles?.Play();
    }

    protected sealed override void OnReleased()
    {
        Release();
        Particles?.Stop();
        Owner.LocalPosition = PressedAt;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Particles?.Stop();
    }
}
