namespace CalmClinic.Game.Face.Managers;

/// <summary>A component of which the scene has one. A second one destroys itself while the first lives.</summary>
public abstract class FaceManager<T> : Component
    where T : FaceManager<T>
{
    /// <summary>The live one, which each manager publishes under its own name.</summary>
    protected static T Published => Live<T>.Required;

    protected override void OnCreated()
    {
        if (!Live<T>.Claim((T)this))
        {
            Destroy();
        }
    }
}
