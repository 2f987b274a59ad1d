using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Common.Treatments;

/// <summary>Sits on a blackhead plucker and drops its plug into the first free slot that it touches.</summary>
public abstract class PlugDropDetector : Component
{
    public required BlackheadRemover Remover { get; init; }

    protected abstract void OnDropped();

    protected override void OnContactBegan(Collider other)
    {
        if (other.Tag == Trays.SlotTag && Remover.DropOn(other))
        {
            OnDropped();
        }
    }
}
