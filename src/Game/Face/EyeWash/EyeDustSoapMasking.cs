/*
 * Handles pressing, stroking and releasing for the eye soap and the face-mask brush. Press picks
 * the hint and sound from the running activity and from isFaceMaskPour, and Stroke lets the
 * inherited painting through only while that shared flag is set.
 */
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Stroking;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.EyeWash;

/// <summary>The eye soap, and the face-mask brush, which paints nothing until it has been dipped.</summary>
public sealed class EyeDustSoapMasking : SoapMasking
{
    /// <summary>The brush keeps its own look in the hand.</summary>
    public bool IsBrush { get; init; }

    protected override void Press()
    {
        if (gameManager.activityName == ActivityNames.EyeDust)
        {
            // Soap needs no dipping, so the flag is set at once; otherwise Stroke would paint
            // nothing.
            gameManager.isFaceMaskPour = true;
            Hints.ReplaceIndication(HintIds.EyeDustSoap);
            Sounds.Play(SoundIds.Soap);
        }
        else if (gameManager.isFaceMaskPour)
        {
            Hints.PlayIndication(HintIds.FaceMaskBrushDrag);
            Sounds.Play(SoundIds.CottonBudCleaning);
        }
        else
        {
            Hints.ReplaceIndication(HintIds.FaceMaskBowl);
        }

        if (!IsBrush)
        {
            toolSprite.Sprite = HeldSoap;
        }
    }

    protected override void Release()
    {
        Hints.StopIndication();
        // Press may have started either sound, so both are stopped without asking which.
        Sounds.Stop(SoundIds.Soap);
        Sounds.Stop(SoundIds.CottonBudCleaning);
    }

    protected override void Stroke()
    {
        if (gameManager.isFaceMaskPour)
        {
            base.Stroke();
        }
    }

    /// <summary>
    /// Passes the contact on to the touched object's own handler; an object without one is ignored.
    /// </summary>
    protected override void OnContactBegan(Collider other) =>
        other.Owner.Find<IOnTriggerEnter<SceneObject>>()?.TriggerEnter(other.Owner, Owner);
}
