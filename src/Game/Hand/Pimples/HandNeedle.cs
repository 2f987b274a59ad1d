using CalmClinic.Game.Common.Treatments;

namespace CalmClinic.Game.Hand.Pimples;

/// <summary>A needle of the hand scene. It can be dragged at once, and shows the squeeze's hint at the first prick.</summary>
public abstract class HandNeedle : PimpleNeedle
{
    public required SceneObject pinchIndication { get; init; }

    /// <summary>Shown while the needle is held.</summary>
    public SceneObject? Needleparticles { get; init; }

    /// <summary>The live squeeze of this needle's kind.</summary>
    public abstract HandSqueeze Squeeze { get; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (particles, canDrag) = (Needleparticles, true);
    }

    protected override void enablePinching()
    {
        pinchIndication.Position = currentPimple.Position;
        pinchIndication.Active = PimpleCount == 1;
        Squeeze.Arm(currentPimple);
    }
}
