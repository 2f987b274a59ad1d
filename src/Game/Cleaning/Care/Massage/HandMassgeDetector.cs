/*
 * Takes the three pairs of hands through their passes in turn. A touch by the pair that is due
 * raises its counter and calls Massage, which starts the animation and a timer; the timer's
 * closing method then asks Close whether the counter is high enough. If it is, PassesDone rises,
 * the pair retires and the next pair and the detector move into place. If not, the same pair gets
 * its collider back and can be touched again. PassesDone thus decides which pair a contact may
 * start.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Game.Cleaning.Care.Massage;

/// <summary>
/// Lies on the face and runs the three passes of the massage. A pass is done when its counter has reached two as it closes:
/// one for the touch and one from the hands' own motion, or two touches.
/// </summary>
public sealed class HandMassgeDetector : Component
{
    public static readonly Vector2 SecondHandsPlace = new(2.33f, -17.5f);
    public static readonly Vector2 ThirdHandsPlace = new(1.64f, -14.5f);
    /// <summary>
    /// Local to the holder that MassageLayout scales by 0.3 and offsets so that this place falls at
    /// (0.2, -0.9) in the world. The third place is 2.85 higher locally, which is 0.855 in the
    /// world, at about (0.2, -0.045).
    /// </summary>
    public static readonly Vector2 SecondPassPlace = new(2.5f, -25.05f);
    public static readonly Vector2 ThirdPassPlace = new(2.5f, -22.2f);
    public static readonly Vector2 HandsParked = new(0, 15);

    private const int Enough = 2;

    public required SceneObject massgaHands;
    public required SceneObject Other_massgaHands;
    public required SceneObject third_massgaHands;
    public required SceneObject wrinkles;
    public required SceneObject face;
    public required SceneObject newface;
    public required SceneObject hnad_position;
    /// <summary>
    /// Counters of the first, second and third pass. They are not reset when a pass falls short, so
    /// a second touch adds to the first.
    /// </summary>
    public int x;
    public int y;
    public int z;

    /// <summary>How many of the three passes are done.</summary>
    public int PassesDone { get; private set; }

    private static CleanerManager Manager => CleanerManager.instance;

    public void closingAnimationofHands()
    {
        Log.Info($"value of x in ist::{x}");
        Log.Info("CloseAnimation is called fr ist.");
        if (!Close(massgaHands, x, wrinkled: 0.666f, tired: 1, fresh: 0.333f))
        {
            Manager.hand1_tutuorial.Show();
            return;
        }

        Manager.hand1_tutuorial.Hide();
        Manager.hand2_tutuorial.Show();
        // The detector moves and the second pair comes in only after the first pair has arrived at
        // its parking place.
        massgaHands.MoveTo(hnad_position.Position, 2).Then(() =>
        {
            Owner.LocalPosition = SecondPassPlace;
            Other_massgaHands.SlideTo(SecondHandsPlace, 2);
        });
    }

    public void closingAnimationofHands_second()
    {
        Log.Info($"value of y in _second::{y}");
        Log.Info("CloseAnimation is called fr second.");
        // Over the three passes the wrinkles go from 0.666 to 0.333 to 0 and the fresh face from
        // 0.333 to 0.667 to 1. The tired face stays at 1 until the last pass, so that the
        // half-faded fresh face has a solid one behind it.
        if (!Close(Other_massgaHands, y, wrinkled: 0.3333f, tired: 1, fresh: 0.6666f))
        {
            Manager.hand2_tutuorial.Show();
            Other_massgaHands.SlideTo(new(2.28f, -19.11f), 0.1f);
            return;
        }

        // Two hint objects serve three passes: the third pass shows the first one's again.
        Manager.hand1_tutuorial.Show();
        Other_massgaHands.SlideTo(HandsParked, 2);
        third_massgaHands.SlideTo(ThirdHandsPlace, 2).Then(() => Owner.SlideTo(ThirdPassPlace, 0.2f));
    }

    public void closingAnimationofHands_third()
    {
        Log.Info($"value of z in _second::{z}");
        Log.Info("CloseAnimation is called fr third.");
        if (Close(third_massgaHands, z, wrinkled: 0, tired: 0, fresh: 1))
        {
            StepEnds.Announce(Owner);
            third_massgaHands.SlideTo(HandsParked, 2);
            Manager.mainCamera.ZoomTo(CareManager.FullView, 2);
            Manager.Playparticle(0);
            Manager.StartEyebrow();
        }
    }

    protected override void OnContactBegan(Collider other)
    {
        Log.Info($"nMAE OF COLLIDER IS ::{other.Owner.Name}");
        if (PassesDone == 0 && other.Owner == massgaHands)
        {
            Log.Info($"value of x ::{++x}");
            newface.Show();
            Massage(massgaHands, Manager.hand1_tutuorial, 2.11f, closingAnimationofHands);
        }
        else if (PassesDone == 1 && other.Owner == Other_massgaHands)
        {
            Log.Info($"value of y::{++y}");
            Massage(Other_massgaHands, Manager.hand2_tutuorial, 2.1f, closingAnimationofHands_second);
        }
        else if (PassesDone == 2 && other.Owner == third_massgaHands)
        {
            z++;
            Massage(third_massgaHands, Manager.hand1_tutuorial, 1.51f, closingAnimationofHands_third);
        }
    }

    private void Massage(SceneObject hands, SceneObject hint, float seconds, Action closing)
    {
        hint.Hide();
        // Off for the length of the massage, so that one touch is not counted again before Close
        // decides.
        hands.Collider.Enabled = false;
        CareSounds.Play(CareSounds.Massage);
        hands.Animator.Enabled = true;
        // A round of the hands' clip lasts 0.7 seconds in MassageLayout, so even the shortest
        // pass, 1.51 seconds, has time for two rounds to be counted on top of the touch.
        After(seconds, closing);
    }

    /// <summary>Retires the hands and gives the face those alphas if the pass is done; otherwise hands them back.</summary>
    private bool Close(SceneObject hands, int counter, float wrinkled, float tired, float fresh)
    {
        var done = counter >= Enough;
        hands.Collider.Enabled = !done;
        hands.Animator.Enabled = false;
        if (done)
        {
            // Raised before the closing method moves anything, so contacts from the retired pair
            // are already ignored while it slides away.
            PassesDone++;
            Manager.Playparticle(2);
            (wrinkles.Visual.Alpha, face.Visual.Alpha, newface.Visual.Alpha) = (wrinkled, tired, fresh);
            hands.Get<bounded_drag_forhands>().Destroy();
            hands.Animator.Destroy();
        }

        return done;
    }
}
