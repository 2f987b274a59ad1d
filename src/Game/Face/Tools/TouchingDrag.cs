namespace CalmClinic.Game.Face.Tools;

/// <summary>A tool that acts the moment it touches something.</summary>
public abstract class TouchingDrag : Drag
{
    protected override void OnContactBegan(Collider other) =>
        other.Owner.Find<IOnTriggerEnter<SceneObject>>()?.TriggerEnter(other.Owner, Owner);
}
