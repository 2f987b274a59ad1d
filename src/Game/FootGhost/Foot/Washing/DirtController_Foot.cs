using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Washing;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Washing;

/// <summary>The foot's soap and shower. The soap may miss fifteen bubbles.</summary>
public sealed class DirtController_Foot : SoapAndShower
{
    protected override int Spare => 15;

    public void DragObjectMethod(SceneObject tool) => DragObject = tool;

    protected override void OnPickedUp()
    {
        base.OnPickedUp();
        Feedback.Light();
    }

    protected override void OnBubbleRaised()
    {
        WaterSounds.BubbleBurst.Play(0.5f);
        Feedback.Medium();
    }
}
