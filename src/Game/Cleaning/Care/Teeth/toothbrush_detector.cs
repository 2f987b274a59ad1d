namespace CalmClinic.Game.Cleaning.Care.Teeth;

/// <summary>Lies on the mouth, and sets the toothbrush scrubbing while anything touches it.</summary>
public sealed class toothbrush_detector : Component
{
    protected override void OnContactStay(Collider other) => CleanerManager.instance.toothbrush.Animator.Enabled = true;
}
