using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Foot.Pimples;

/// <summary>The scene's two-finger squeeze, which empties the pimple that the needle has just pricked.</summary>
public sealed class Pinch_FootASMR : PimpleSqueeze
{
    private SceneObject? currentParticles;

    public static Pinch_FootASMR Instance => Live<Pinch_FootASMR>.Required;

    public required Speaker pimpleSqueezeSound { get; init; }

    /// <summary>Carries an emitter and a speaker.</summary>
    public required Func<SceneObject> pussParticles { get; init; }

    /// <summary>The squeeze hint that is on show, if any.</summary>
    public SceneObject? Pinch { get; set; }

    protected override void OnCreated() => Live<Pinch_FootASMR>.Current = this;

    protected override void OnSqueezing()
    {
        currentParticles?.Destroy();
        currentParticles = Stage.Spawn(pussParticles, currentPimple);
        Pinch?.Hide();
        pimpleSqueezeSound.Play();
        Feedback.Medium();
    }

    protected override void AfterSequeze()
    {
        currentParticles?.Get<Emitter>().Stop();
        currentParticles?.Get<Speaker>().Stop();
        pimpleSqueezeSound.Stop();
        var needle = NeedleController_FootASMR.Instance;
        if (needle.HasPrickedAll)
        {
            needle.Finish();
        }
        else
        {
            needle.ComeBack();
        }
    }
}
