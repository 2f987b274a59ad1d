namespace CalmClinic.Game.Cleaning.Care.Teeth;

/// <summary>Lies on the mouth, and sets the toothbrush scrubbing while anything touches it.</summary>
public sealed class toothbrush_detector : Component
{
    protected override void OnContactStay(Collider other)
    {
        Log.Info("The toothbrush is on the teeth.");
        CleanerManager.instance.toothbrush.Animator.Enabled = true;
    }
}
