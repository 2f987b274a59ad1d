namespace CalmClinic.Game.Common.Pinching;

/// <summary>Waits, while armed, for one <see cref="Pinch"/>; it disarms itself before it answers, so a squeeze never fires twice.</summary>
public abstract class PinchDetector : Component
{
    /// <summary>Whether a squeeze is awaited.</summary>
    public bool TouchDetection { get; set; }

    protected virtual Key StandIn => Pinch.StandIn;

    /// <summary>Whether the key squeezes even while two fingers are down that do not close quickly enough.</summary>
    protected virtual bool KeyBesideFingers => false;

    protected abstract void OnSequeze();

    protected override void OnFrame()
    {
        if (TouchDetection && Pinch.HappenedWith(StandIn, KeyBesideFingers))
        {
            TouchDetection = false;
            OnSequeze();
        }
    }
}
