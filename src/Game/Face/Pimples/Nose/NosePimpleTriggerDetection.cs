namespace CalmClinic.Game.Face.Pimples.Nose;

/// <summary>Waits for the tweezer on a nose pimple, and then on the tray.</summary>
public sealed class NosePimpleTriggerDetection : FacePimpleTriggerDetection
{
    protected override FacePimpleTrigger FacePimpleTrigger => new NosePimpleTrigger();
}
