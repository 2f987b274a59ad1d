using CalmClinic.Game.Common.Washing;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Washing;

/// <summary>The soap that lathers a hand, and the drag of the shower after it.</summary>
public sealed class DirtController_Hand : SoapAndShower
{
    public required Speaker bubblePop { get; init; }

    protected override int Spare => 10;

    public void DragObjectMethod(SceneObject tool) => DragObject = tool;

    /// <summary>Hands the drag to that tool; null only lets go of the held one.</summary>
    public void selectedObjectMethod(SceneObject? tool)
    {
        LetGo();
        DragObject = tool ?? DragObject;
    }

    protected override void OnBubbleRaised()
    {
        bubblePop.PlayIfSilent();
        Feedback.Light();
    }
}
