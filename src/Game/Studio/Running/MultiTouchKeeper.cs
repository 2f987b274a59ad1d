namespace CalmClinic.Game.Studio.Running;

/// <summary>Switches multi-touch back on when the player leaves the studio: the clinic's squeezes need two fingers.</summary>
public sealed class MultiTouchKeeper : Component
{
    protected override void OnEnabled() => Stage.Loaded += Restore;

    protected override void OnDisabled() => Stage.Loaded -= Restore;

    private static void Restore() => Pointer.MultiTouch |= !StudioScenes.IsOpen;
}
