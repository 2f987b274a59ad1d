using CalmClinic.Game.Cleaning.Chain;

namespace CalmClinic.Game.Cleaning.Care.Pimples;

/// <summary>Lies on one cheek. A pair of these can end the pimple step early, once both sides count as clean.</summary>
public abstract class PusDetector : Component
{
    public SceneObject[] pussinblackheads = [];

    /// <summary>Whether this side counts as clean.</summary>
    public abstract bool IsSideClean { get; }

    /// <summary>The other cheek's detector.</summary>
    protected abstract PusDetector? OtherSide { get; }

    /// <summary>Works on this side, and tells whether both sides are now to be checked.</summary>
    protected abstract bool Wipe();

    protected sealed override void OnContactStay(Collider other)
    {
        CareSounds.PlayIfSilent(CareSounds.FaceClean);
        if (Wipe() && IsSideClean && OtherSide is { IsSideClean: true })
        {
            multiTouch_detect.instance1.pusscleaningcomleted();
            Owner.Hide();
        }
    }
}
