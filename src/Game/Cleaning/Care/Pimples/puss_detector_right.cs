namespace CalmClinic.Game.Cleaning.Care.Pimples;

/// <summary>The right cheek's pus detector: a touch shrinks all its spots away.</summary>
public sealed class puss_detector_right : PusDetector
{
    protected override bool Wipe()
    {
        if (!IsSideClean)
        {
            Array.ForEach(pussinblackheads, spot => spot.ScaleTo(0, 0.25f));
            IsSideClean = pussinblackheads.Length > 0;
        }

        return true;
    }
}
