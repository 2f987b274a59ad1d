using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Washing;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Washing;

/// <summary>The foot's soap and shower. The soap may miss fifteen bubbles.</summary>
public sealed class DirtController_Foot : SoapAndShower
{
    protected override int Spare => 15;

    public void DragObjectMethod(SceneObject tool) => DragObject = tool;

    /// <summary>Puts the tool in the player's hand in place of the one that is there; null only empties the hand.</summary>
    public void selectedObjectMethod(SceneObject? tool)
    {
        LetGo();
        if (tool is not null)
        {
            DragObject = tool;
            PickUp();
        }
    }

    protected override void OnPickedUp()
    {
        base.OnPickedUp();
        Feedback.Light();
    }

    protected override void OnBubbleRaised()
    {
        FootSounds.BubbleAppear.Play(0.5f);
        Feedback.Medium();
    }
}
