namespace CalmClinic.Game.Hand.Sung;

/// <summary>Sits on the sung's knife, and starts the cut.</summary>
public sealed class collisionDetectorKnife_SungController : Component
{
    protected override void OnContactBegan(Collider other)
    {
        if (SungRemovalController_FrontHandASMR.instance.Engage(Owner, other))
        {
            SungRemovalController_FrontHandASMR.instance.SungKnifeAnimation();
        }
    }
}
