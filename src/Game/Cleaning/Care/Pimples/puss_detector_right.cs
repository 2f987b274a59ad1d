namespace CalmClinic.Game.Cleaning.Care.Pimples;

/// <summary>The right cheek's pus detector: a touch shrinks all its spots away.</summary>
public sealed class puss_detector_right : PusDetector
{
    public bool onesidecompleted;
    public Puss_detector_left? detector1;

    public override bool IsSideClean => onesidecompleted;

    protected override PusDetector? OtherSide => detector1;

    protected override bool Wipe()
    {
        if (!onesidecompleted)
        {
            Array.ForEach(pussinblackheads, spot => spot.ScaleTo(0, 0.25f));
            onesidecompleted = pussinblackheads.Length > 0;
        }

        return true;
    }
}
