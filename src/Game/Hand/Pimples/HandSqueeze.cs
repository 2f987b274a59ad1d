using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Treatments;

namespace CalmClinic.Game.Hand.Pimples;

/// <summary>The squeeze that goes with the <see cref="HandNeedle"/> on the same object.</summary>
public abstract class HandSqueeze : PimpleSqueeze
{
    private Emitter PussParticles = null!;

    private HandNeedle Needle => Owner.Get<HandNeedle>();

    public override void Arm(SceneObject pimple)
    {
        base.Arm(pimple);
        PussParticles = pimple.AddEmitter(ParticlesHandler.instance.pussParticles);
    }

    protected abstract void AfterLastPimple();

    protected override void OnSqueezing()
    {
        Needle.pinchIndication.Hide();
        PussParticles.Play();
    }

    protected sealed override void AfterSequeze()
    {
        PussParticles.Stop();
        if (Needle.HasPrickedAll)
        {
            AfterLastPimple();
        }
        else
        {
            Needle.ComeBack();
        }
    }
}
