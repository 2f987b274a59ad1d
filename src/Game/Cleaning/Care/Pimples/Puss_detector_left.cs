namespace CalmClinic.Game.Cleaning.Care.Pimples;

/// <summary>The left cheek's pus detector. It cleans nothing: the scene says whether its side counts as clean.</summary>
public sealed class Puss_detector_left : PusDetector
{
    public bool othersidecompleted;
    public puss_detector_right? detector2;

    public override bool IsSideClean => othersidecompleted;

    protected override PusDetector? OtherSide => detector2;

    protected override bool Wipe() => pussinblackheads.Length == 0;
}
