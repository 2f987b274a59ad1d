namespace CalmClinic.Game.Cleaning.Care.Pimples;

/// <summary>The left cheek's pus detector. It cleans nothing: the scene says whether its side counts as clean.</summary>
public sealed class Puss_detector_left : PusDetector
{
    protected override bool Wipe() => pussinblackheads.Length == 0;
}
