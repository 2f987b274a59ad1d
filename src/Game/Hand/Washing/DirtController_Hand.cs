using CalmClinic.Game.Common.Washing;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Washing;

/// <summary>The soap that lathers a hand, and the drag of the shower after it.</summary>
public sealed class DirtController_Hand : SoapAndShower
{
    public static DirtController_Hand instance => Live<DirtController_Hand>.Required;

    public required Speaker bubblePop { get; init; }

    /// <summary>The soap's rubbing loop.</summary>
    public Speaker? soapLoop
    {
        get => BubblesLoop;
        init => BubblesLoop = value;
    }

    /// <summary>The shower's loop.</summary>
    public Speaker? showerSound
    {
        get => ShowerLoop;
        init => ShowerLoop = value;
    }

    /// <summary>True once the shower has taken over.</summary>
    public bool soapDeactivate => soapDeactive;

    protected override int Spare => 10;

    public void DragObjectMethod(SceneObject tool) => DragObject = tool;

    /// <summary>Hands the drag to that tool; null only lets go of the held one.</summary>
    public void selectedObjectMethod(SceneObject? tool)
    {
        LetGo();
        DragObject = tool ?? DragObject;
    }

    protected override void OnCreated() => Live<DirtController_Hand>.Current = this;

    protected override void OnBubbleRaised()
    {
        bubblePop.PlayIfSilent();
        Feedback.Light();
    }
}
