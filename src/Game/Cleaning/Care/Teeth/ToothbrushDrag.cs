using CalmClinic.Game.Cleaning.Drags;

namespace CalmClinic.Game.Cleaning.Care.Teeth;

/// <summary>The toothbrush's drag: held, it turns its bristles to the teeth, which puts the paste out of sight.</summary>
public sealed class ToothbrushDrag : blush_bounded_drag2d
{
    public required SceneObject TOOTHBRUSH_handaniamtion;

    private static CleanerManager Manager => CleanerManager.instance;

    protected override void OnGrabbed()
    {
        base.OnGrabbed();
        Picture.Sprite = Manager.toothbrushBackside;
        Manager.toothpaste.Owner.Hide();
        TOOTHBRUSH_handaniamtion.Hide();
    }

    protected override void OnReleased()
    {
        base.OnReleased();
        Log.Info("Mouseup is called for the Drag2D.");
        Picture.Sprite = Manager.toothbrushUpside;
        Picture.Animator.Enabled = false;
        Manager.toothpaste.Owner.Show();
        TOOTHBRUSH_handaniamtion.Show();
    }
}
