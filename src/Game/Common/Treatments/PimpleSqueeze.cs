using CalmClinic.Game.Common.Pinching;

namespace CalmClinic.Game.Common.Treatments;

/// <summary>Waits for the pinch on a pricked pimple, and shrinks it away.</summary>
public abstract class PimpleSqueeze : PinchDetector
{
    private const float ShrinkSeconds = 1;

    public SceneObject currentPimple { get; private set; } = null!;

    /// <summary>The key is there for a player without a second finger, so it works whatever the fingers do.</summary>
    protected override bool KeyBesideFingers => true;

    public virtual void Arm(SceneObject pimple) => (currentPimple, TouchDetection) = (pimple, true);

    /// <summary>In the step of the pinch: the place for sound and pus.</summary>
    protected abstract void OnSqueezing();

    /// <summary>When the pimple is gone.</summary>
    protected abstract void AfterSequeze();

    protected sealed override void OnSequeze()
    {
        OnSqueezing();
        currentPimple.ScaleTo(0, ShrinkSeconds, Ease.Linear).Then(AfterSequeze);
    }
}
