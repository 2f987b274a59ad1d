using CalmClinic.Game.Face.Audio;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Tools;

/// <summary>The tissue box in the hand, where it turns into a tissue.</summary>
public abstract class TissueBoxDrag() : WipingDrag(SoundIds.CleaningWithTissue)
{
    public override void OnPress()
    {
        base.OnPress();
        if (Guide())
        {
            Sounds.Play(SoundIds.PullOutTissue);
        }

        Owner.Sprite = TissueBox.Data.selectedTissueSprite;
    }

    /// <summary>Shows the hint if this press is the first, and tells whether it was.</summary>
    protected abstract bool Guide();
}
