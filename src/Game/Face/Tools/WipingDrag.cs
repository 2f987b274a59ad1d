using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Tools;

/// <summary>A tool that works for as long as it lies on something, moving or not, and sounds while it is held.</summary>
public abstract class WipingDrag(string sound) : Drag
{
    public override void OnPress()
    {
        base.OnPress();
        Sounds.Play(sound);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Sounds.Stop(sound);
    }

    protected override void OnContactStay(Collider other) =>
        other.Owner.Find<IOnTriggerStay<SceneObject>>()?.TriggerStay(other.Owner, Owner);
}
