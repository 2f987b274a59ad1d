/*
 * Places one lens for each accepted tap. A press switches the box's collider off and starts a
 * flight: the left one switches it on again for the second tap, while the right one removes it,
 * sends the box out and finishes the activity. The lens that flies is picked by child index, so
 * LensesBuilder must add the left one first.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Lenses;

/// <summary>The lens box: each tap flies a lens onto an eye, the left one first.</summary>
public sealed class EyeLensBoxMouseDown : Component, ITakesPress
{
    private const float FlightSeconds = 1;

    /// <summary>
    /// Measured from the box's pivot, not on the face, so moving the box's rest also moves where
    /// the lenses land.
    /// </summary>
    private static readonly Vector2 _leftEyePosition = new(-1.026f, 5.388f);
    private static readonly Vector2 _rightEyePosition = new(1.156f, 5.388f);

    // The lenses placed: 0 before the left one, 1 before the right one, 2 once both are in.
    private int _counter;

    private static EyeLensBoxActivityData Data => gameManager.eyeActivities.eyeLensBoxActivityData;

    public void OnPress()
    {
        if (_counter >= 2)
        {
            return;
        }

        Sounds.PlayButtonClick();
        // The counter changes only after the flight, so without this a second tap would start the
        // same flight again.
        Owner.Collider.Enabled = false;
        Run(_counter == 1 ? PlaceRight() : PlaceLeft());
    }

    private static IEnumerable<Wait> Fly(SceneObject lens, Vector2 eye, SceneObject lensOnEye)
    {
        var inBox = lens.LocalPosition;
        lens.ScaleTo(1, FlightSeconds);
        yield return lens.SlideTo(eye, FlightSeconds);
        // The flown lens returns hidden to its cup, and the separate lens on the eye appears in
        // the same step.
        lens.Hidden().At(inBox);
        lensOnEye.Show();
        Particles.Sparkles.BurstAt(lensOnEye.Position, 0.6f);
    }

    private IEnumerable<Wait> PlaceLeft()
    {
        yield return Wait.For(Fly(Owner.Child(0), _leftEyePosition, Data.leftEyeLens));
        _counter = 1;
        Owner.Collider.Enabled = true;
    }

    private IEnumerable<Wait> PlaceRight()
    {
        Hints.StopIndication();
        yield return Wait.For(Fly(Owner.Child(1), _rightEyePosition, Data.rightEyeLens));
        _counter = 2;
        Owner.Collider.Destroy();
        Owner.PlayTween("Lens Box Come Out");
        gameManager.FinishActivity();
        // Comes last because this coroutine runs on the component itself.
        Destroy();
    }
}
