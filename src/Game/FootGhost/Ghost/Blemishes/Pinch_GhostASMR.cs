using CalmClinic.Game.Common.Pinching;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.FootGhost.Ghost.Patient;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.FootGhost.Ghost.Blemishes;

/// <summary>The squeeze that empties a pricked pimple and leaves a faint mark.</summary>
public sealed class Pinch_GhostASMR : PinchDetector
{
    private const float OozeSeconds = 1;

    private SceneObject? currentParticles;

    public static Pinch_GhostASMR Instance => Live<Pinch_GhostASMR>.Required;

    public required Speaker pimpleSqueezeSound { get; init; }

    /// <summary>Carries an emitter and a speaker.</summary>
    public required Func<SceneObject> pussParticles { get; init; }

    public required Sprite afterPinchSprite { get; init; }

    public SceneObject currentPimple { get; set; } = null!;

    /// <summary>The squeeze hint.</summary>
    public SceneObject? Pinch { get; set; }

    /// <summary>The key is there for a player without a second finger, so it works whatever the fingers do.</summary>
    protected override bool KeyBesideFingers => true;

    protected override void OnCreated() => Live<Pinch_GhostASMR>.Current = this;

    protected override void OnSequeze()
    {
        Pinch?.Hide();
        currentPimple.Sprite = afterPinchSprite;
        currentParticles?.Destroy();
        currentParticles = Stage.Spawn(pussParticles, currentPimple);
        pimpleSqueezeSound.Play();
        Feedback.Medium();
        GhostFace.Patient.React(Mood.Wow);
        Run(AfterSequeze(currentParticles));
    }

    private IEnumerable<Wait> AfterSequeze(SceneObject ooze)
    {
        yield return Wait.Seconds(OozeSeconds);
        ooze.Get<Emitter>().Stop();
        ooze.Get<Speaker>().Stop();
        pimpleSqueezeSound.Stop();
        if (NeedleController_GhostASMR.Instance.HasPrickedAll)
        {
            GhostMainActivityManager.Instance.EndActivity();
        }
        else
        {
            GhostFace.Patient.React(Mood.Bliss, Voices.Relief);
            NeedleController_GhostASMR.Instance.ComeBack();
        }
    }
}
