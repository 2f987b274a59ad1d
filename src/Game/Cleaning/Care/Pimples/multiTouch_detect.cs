/*
 * Runs the squeeze for one pimple at a time. playHandAnimation remembers the pimple, shows its
 * swelling and the hand, and arms the touch detection; OnSequeze then pops that pimple and slides
 * the swab in. It has to be called before a squeeze can be handled, since pimplenumber is null
 * until then. The pimples and the swab's hint reach this component through instance1.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Common.Pinching;

namespace CalmClinic.Game.Cleaning.Care.Pimples;

/// <summary>Waits for the squeeze on the injected pimple, pops it and brings the cotton swab.</summary>
public sealed class multiTouch_detect : PinchDetector
{
    public static readonly Vector2 HandOffset = new(0.58f, 0);
    public static readonly Vector2 SwabPlace = new(2, -2.3f);
    public static readonly Vector2 SwabParked = new(0, -4);

    /// <summary>
    /// Holds one swelling per pimple, in treatment order, as nextpimple is the index into it.
    /// </summary>
    public required IReadOnlyList<SceneObject> BlackheadsRightCheek;
    public required SceneObject cottonswabforpusscleaning;
    public required SceneObject hand_FacePemple;
    public SceneObject? hand_FacePemple2;

    public static multiTouch_detect instance1 => Live<multiTouch_detect>.Required;

    /// <summary>Whether the squeeze is armed.</summary>
    public bool cleartogoforTouchDetection { get => TouchDetection; set => TouchDetection = value; }

    /// <summary>The pimple being treated. Its first child is its head and its second its pus.</summary>
    public SceneObject pimplenumber { get; private set; } = null!;

    protected override Key StandIn => Key.A;

    public void playHandAnimation(SceneObject pimple)
    {
        // nextpimple is read here and raised only at the end. For the first pimple this shows
        // swelling 0 and leaves 1, so the next injection plays "two". Raising it earlier would
        // show the wrong swelling, and run past the list on the eighth pimple.
        BlackheadsRightCheek[CleanerManager.instance.nextpimple].Show();
        hand_FacePemple.Reparent(pimple);
        hand_FacePemple.Position = pimple.Position + HandOffset;
        hand_FacePemple.Show();
        cleartogoforTouchDetection = true;
        pimplenumber = pimple;
        CleanerManager.instance.nextpimple++;
    }

    /// <summary>Arms the squeeze again.</summary>
    public void CleaningPuss(int random) => cleartogoforTouchDetection = true;

    public void PussCleaningStarted()
    {
        Log.Info("Pus cleaning started.");
        cottonswabforpusscleaning.Show();
        cottonswabforpusscleaning.SlideTo(SwabPlace, 0.35f);
    }

    /// <summary>Ends the whole step at once, for the pus detectors.</summary>
    public void pusscleaningcomleted()
    {
        hand_FacePemple.Hide();
        hand_FacePemple2?.Hide();
        Log.Info("Puss Cleaning completed.");
        CareSounds.Play(CareSounds.Completion);
        // The steps are chained: the swab shrinks for a quarter of a second, then this component
        // is switched off, and only then does the dyeing start.
        cottonswabforpusscleaning.ScaleTo(0, 0.25f).Then(() => Enabled = false).Then(CleanerManager.instance.startDyeingActvity);
    }

    protected override void OnCreated()
    {
        // If the claim is refused, the whole owner is destroyed and not just this component, so
        // anything else on that object goes too.
        if (!Live<multiTouch_detect>.Claim(this))
        {
            Owner.Destroy();
        }
    }

    protected override void OnFirstFrame() => cottonswabforpusscleaning.Collider.Enabled = true;

    protected override void OnSequeze()
    {
        // Relies on the order in which PimpleLayout.AddPimple adds the children: head first, pus
        // second. The pus starts hidden at scale 0, so it has to be both shown and scaled up; it
        // grows during the same second in which the pimple and its head fade.
        var (head, pus) = (pimplenumber.Child(0), pimplenumber.Child(1));
        CareSounds.Play(CareSounds.PimplePopped);
        pus.Show();
        pimplenumber.FadeTo(0, 1);
        head.FadeTo(0, 1);
        pus.ScaleTo(1, 1);
        hand_FacePemple.Hide();
        PussCleaningStarted();
        Log.Info($"The size of the circle1 is ::{head.Scale}");
    }
}
