/*
 * Each contact runs the stirring animation until it ends, but only the first starts the countdown,
 * which goes on while the stirrer is away: three seconds to the completion sound and exit moves,
 * then the lips scene.
 */
using CalmClinic.Game.Cleaning.Chain;

namespace CalmClinic.Game.Cleaning.Remedy;

/// <summary>Another end to the stirring: three seconds after the first touch it goes straight on to the lips.</summary>
public sealed class sterrerDetector : Component
{
    public required Animator stirAnimationObj;
    public required SceneObject stirrer;
    public required SceneObject mixingingredients;
    public required SceneObject mixingBowl;
    public required SceneObject sugarinmixingBowl;

    /// <summary>
    /// Stays set after the first contact, so later touches find it filled and cannot schedule a
    /// second completion.
    /// </summary>
    private DelayedCall? completion;

    public void stirActivityCompleted()
    {
        CareSounds.Play(CareSounds.Completion);
        stirrer.MoveTo(CareManager.OffRight, 1).Then(stirrer.Hide);
        mixingBowl.MoveTo(Vector2.Zero, 0.25f);
        mixingBowl.MoveTo(CareManager.OffRight, 0.3f);
        // The wait matches the bowl's 0.3 second slide, not the stirrer's move of one second.
        After(0.3f, LipProcess);
    }

    public void LipProcess() => SplashScreen.instance.loadScene(CareSceneNames.Lips);

    protected override void OnContactBegan(Collider other)
    {
        CareSounds.Play(CareSounds.PouringForMix);
        sugarinmixingBowl.Hide();
        stirAnimationObj.Enabled = true;
        mixingingredients.Ordered(2).Show();
        completion ??= After(3, stirActivityCompleted);
    }

    protected override void OnContactEnded(Collider other) => stirAnimationObj.Enabled = false;
}
