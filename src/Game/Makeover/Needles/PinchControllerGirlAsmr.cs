using CalmClinic.Game.Common.Pinching;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Makeover.Needles;

/// <summary>Waits for a pricked pimple to be squeezed, and bursts it.</summary>
public sealed class PinchControllerGirlAsmr(Func<SceneObject> pussParticles) : PinchDetector
{
    private SceneObject? pinch;

    /// <summary>The needle whose pricked pimple is awaited; it goes on once the pimple has gone.</summary>
    public NeedleControllerGirlAsmr? needleControllerGirlAsmr { get; private set; }

    public SceneObject currentPimple { get; private set; } = null!;

    /// <summary>True while a squeeze is awaited.</summary>
    public bool touchDetection
    {
        get => TouchDetection;
        set => TouchDetection = value;
    }

    /// <summary>Fades the pimple out, rather than shrinking it.</summary>
    public bool canFade { get; init; }

    public void Await(NeedleControllerGirlAsmr needle, SceneObject pimple, SceneObject? hint) =>
        (needleControllerGirlAsmr, currentPimple, pinch, touchDetection) = (needle, pimple, hint, true);

    protected override void OnSequeze() => Run(Burst());

    private IEnumerable<Wait> Burst()
    {
        var eyes = EyeBlinkingGirlAsmr.Instance;
        eyes.canBlink = true;
        eyes.EyesBlink();
        var particles = Stage.Spawn(pussParticles, currentPimple);
        pinch?.Hide();
        AudioManagerGirlAsmr.Instance.PlaySoundWithID("pimpleSqueezeSound");
        Feedback.Medium();
        yield return canFade ? currentPimple.Blend(0, 1) : currentPimple.ScaleTo(0, 1, Ease.Linear);
        AfterSequeze(particles);
    }

    private void AfterSequeze(SceneObject particles)
    {
        particles.Destroy();
        AudioManagerGirlAsmr.Instance.StopSoundWithID("pimpleSqueezeSound");
        needleControllerGirlAsmr?.Proceed();
    }
}
