using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Tools;

namespace CalmClinic.Game.Face.DirtyHair;

/// <summary>The insect spray in the hand. Its mist comes out at a press, and stays out.</summary>
public sealed class DirtyHairInsectCleanerDrag : TouchingDrag
{
    private const float MistSeconds = 0.5f;

    public static SceneObject MistOf(SceneObject spray) => spray.Child(0).Child(0);

    public override void OnPress()
    {
        GuideFirstPress(HintIds.DirtyHairSpider);
        base.OnPress();
        MistOf(Owner).ScaleTo(1, MistSeconds);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        MistOf(Owner).ScaleTo(1, MistSeconds);
    }
}
