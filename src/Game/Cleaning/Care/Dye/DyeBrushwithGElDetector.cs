namespace CalmClinic.Game.Cleaning.Care.Dye;

/// <summary>Lies on the hair and takes the gel from the first thing that touches it.</summary>
public sealed class DyeBrushwithGElDetector : Component
{
    protected override void OnContactBegan(Collider other)
    {
        Owner.Collider.Enabled = false;
        CleanerManager.instance.DyeGelPlacedonHair();
    }
}
