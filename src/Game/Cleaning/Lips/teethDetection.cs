/*
 * Plays the whole injection as one routine, started when a collider tagged Injection touches this
 * object; other tags are ignored. Inject takes the syringe over from the player, moves it with
 * tweens, fades in roughLips, and then calls the manager to start the honey. It ends by destroying
 * its own collider and itself, so it serves once.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Game.Cleaning.Lips;

/// <summary>Lies on the lips, takes the injection out of the player's hand, gives it, and hands over to the honey.</summary>
public sealed class teethDetection : Component
{
    public const string InjectionTag = "Injection";
    public const float InjectionSeconds = 2.5f;

    public required SceneObject roughLips;
    public Vector2 _injectionPositionForAnimation = new(-0.41f, 0.28f);
    public float _injectionRotationForAnimation;
    public Vector2 _injectionPositionAfterAnimation = new(-0.213f, 1.288f);

    protected override void OnContactBegan(Collider other)
    {
        if (other.Tag == InjectionTag)
        {
            RunEvenHidden(Inject(LipManager.instance, other.Owner));
        }
    }

    private IEnumerable<Wait> Inject(LipManager manager, SceneObject injection)
    {
        CareSounds.Play(CareSounds.NeedlePin);
        manager.InjectionTutorial.Hide();
        // Without its collider, body and drag the syringe no longer answers the player, and the
        // tweens below have sole charge of its place.
        injection.Collider.Destroy();
        injection.Get<Body>().Destroy();
        injection.Get<InjectionDrag>().Destroy();
        // The slide is not awaited, but the turn below is and lasts the same second, so both are
        // done before the animator starts.
        injection.SlideTo(_injectionPositionForAnimation, 1);
        yield return injection.TurnTo(_injectionRotationForAnimation, 1);
        injection.Animator.Enabled = true;
        CareSounds.Play(CareSounds.SyringeGlug);
        // This fade sets the length of the injection: the animator and the glug run until its 2.5
        // seconds are over.
        yield return roughLips.FadeTo(1, InjectionSeconds);
        StepEnds.AnnouncePart(Owner);
        injection.Animator.Enabled = false;
        CareSounds.Stop(CareSounds.SyringeGlug);
        injection.TurnTo(0, 1);
        yield return injection.SlideTo(_injectionPositionAfterAnimation, 1);
        manager.mainCamera.ZoomTo(CareManager.FullView, 2);
        yield return injection.SlideX(15, 1);
        manager.ZoomInCamera();
        manager.HoneyOnLips();
        manager.ProgressBar.Show();
        Owner.Collider.Destroy();
        Destroy();
    }
}
