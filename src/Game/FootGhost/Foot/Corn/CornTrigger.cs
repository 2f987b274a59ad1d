namespace CalmClinic.Game.FootGhost.Foot.Corn;

/// <summary>Reports its tool's first touch of a corn layer, and switches itself off.</summary>
public abstract class CornTrigger : Component
{
    protected virtual void OnTouched(SceneObject layer)
    {
    }

    protected override void OnContactBegan(Collider other)
    {
        if (other.Tag == CornLayer.Tag)
        {
            (other.Enabled, Enabled) = (false, false);
            SungRemovalController_FootASMR.Instance.CollisionDetection();
            OnTouched(other.Owner);
        }
    }
}
