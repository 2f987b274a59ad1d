using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Patients;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Stroking;

/// <summary>
/// A tool that lays mask strokes behind its tip and jumps back to where it was pressed. As it stands it is the soap; the other
/// stroke tools change what a press and a release do.
/// </summary>
public class SoapMasking : StrokeTool
{
    private bool wasPressed;

    /// <summary>Foam or water, while the tool is held. The patient shuts her eyes against it.</summary>
    public Emitter? Particles { get; init; }

    /// <summary>The tool's own look, which the soap changes as it is taken up.</summary>
    protected SpriteView toolSprite => Owner.View;

    protected static Sprite HeldSoap => gameManager.faceActivities.faceDustActivity.faceDustSoapActivityData.soapSprite;

    protected virtual void Press()
    {
        GuideFirstPress(HintIds.SoapDust);
        Sounds.Play(SoundIds.Soap);
        toolSprite.Sprite = HeldSoap;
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
        Spray(on: true);
    }

    protected sealed override void OnReleased()
    {
        Release();
        Spray(on: false);
        Owner.LocalPosition = PressedAt;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Spray(on: false);
    }

    private void Spray(bool on)
    {
        Live<Expression>.Current?.EyesShut = on && Particles is not null;
        if (on)
        {
            Particles?.Play();
        }
        else
        {
            Particles?.Stop();
        }
    }
}
