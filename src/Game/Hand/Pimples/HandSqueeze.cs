using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Treatments;

namespace CalmClinic.Game.Hand.Pimples;

/// <summary>The squeeze that goes with the <see cref="HandNeedle"/> on the same object.</summary>
public abstract class HandSqueeze : PimpleSqueeze
{
    private Emitter PussParticles = null!;

    /// <summary>Whether a squeeze is awaited: the detector's own switch, under this squeeze's name for it.</summary>
    public bool touchDetection
    {
        get => TouchDetection;
        set => TouchDetection = value;
    }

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
