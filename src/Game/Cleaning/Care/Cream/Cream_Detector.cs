/*
 * Turns the bottle's first lasting contact with the palm into a single scripted pour. Pour takes
 * the bottle from the player, grows the two drops in turn, sends the bottle away and lets the palm
 * carry the drops off. It ends in HandsforMassge, which moves the camera and brings in the massage
 * hands. The bottle and the palm are read from the manager when the pour starts.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Game.Cleaning.Care.Cream;

/// <summary>Lies on the palm: takes two drops of cream from the bottle, then hands over to the massage.</summary>
public sealed class Cream_Detector : Component
{
    public static readonly Vector2 FirstHandsPlace = new(3, -18.7f);

    public required SceneObject[] Cream_Drop;
    public required SceneObject Cream_bottle_cap;
    public required SceneObject MassgaeHands;
    public required SceneObject MassgaeHandsCollider;

    /// <summary>Where, and at what angle, the bottle pours.</summary>
    public required SceneObject pouringPose;

    /// <summary>
    /// Set by the first contact and not reset here, so the repeated contact calls start only one
    /// pour.
    /// </summary>
    private bool poured;

    private static CleanerManager Manager => CleanerManager.instance;

    public void HandsforMassge()
    {
        Manager.mainCamera.Owner.SlideTo(new(0.2f, -0.1f), 1);
        MassgaeHands.Show();
        // The hint waits for the two-second slide to end, so it appears on hands that have
        // arrived.
        MassgaeHands.SlideTo(FirstHandsPlace, 2).Then(Manager.hand1_tutuorial.Show);
        MassgaeHands.TurnTo(0, 0.01f);
        MassgaeHandsCollider.Show();
        Owner.Hide();
    }

    /// <summary>The way into the cream's short ending.</summary>
    public IEnumerable<Wait> CloseDelay()
    {
        yield return Wait.Seconds(2);
        Manager.CreamActivityCompleted();
    }

    protected override void OnContactBegan(Collider other) => CareSounds.Play(CareSounds.LiquidPouring);

    protected override void OnContactStay(Collider other)
    {
        if (!poured)
        {
            poured = true;
            RunEvenHidden(Pour(Manager.Cream_bottle, Manager.palm));
        }
    }

    private IEnumerable<Wait> Pour(SceneObject bottle, SceneObject palm)
    {
        Manager.tutorial(Cream_bottle_cap);
        Manager.cream_Bottle_tutorial.Hide();
        TakeOver(bottle);
        yield return Cream_Drop[0].ScaleTo(1, 0.8f);
        yield return Cream_Drop[1].ScaleTo(1, 0.7f);
        // Announced once both drops stand at scale 1, the state that CreamLayout's Grown check
        // names.
        StepEnds.AnnouncePart(Owner);
        bottle.SlideTo(CareManager.OffRight, 3);
        // Half a second shorter than the bottle's slide, so the palm starts to leave while the
        // bottle is still on its way out.
        yield return Wait.Seconds(2.5f);
        // The drops must belong to the palm before it moves, or they would stay behind in the
        // scene.
        Manager.Cream_Drop1.Reparent(palm);
        Manager.Cream_Drop2.Reparent(palm);
        yield return palm.MoveTo(new(0, 10), 2);
        HandsforMassge();
    }

    private void TakeOver(SceneObject bottle)
    {
        // Drag and tap are switched off before the pose is set, because a release handled by the
        // tap would put the bottle back at its default position. Running tweens are killed so that
        // they don't compete with the two started here.
        bottle.Collider.Enabled = false;
        bottle.Get<sterrer>().Enabled = false;
        bottle.Get<mouse_down_for_animation1>().Enabled = false;
        bottle.KillTweens();
        bottle.MoveTo(pouringPose.Position, 0.25f);
        bottle.TurnTo(pouringPose.Angle, 0.25f);
    }
}
