namespace CalmClinic.Game.Hand.Sung;

/// <summary>Sits on the sung's tweezer, and starts the pull.</summary>
public sealed class collisionDetectorTweezer_SungController : Component
{
    protected override void OnContactBegan(Collider other)
    {
        if (SungRemovalController_FrontHandASMR.instance.Engage(Owner, other))
        {
            SungRemovalController_FrontHandASMR.instance.SungTweezerAnimation();
        }
    }
}
