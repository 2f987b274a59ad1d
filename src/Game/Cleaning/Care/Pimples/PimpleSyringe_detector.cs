/*
 * Takes a pimple through two contacts. The needle's touch runs Inject, which plays the clip for
 * manager.nextpimple and, 4 seconds later, calls syringeProceed to pass the pimple to the manager.
 * The swab's touch runs Wipe, which hides the pimple, calls SyringeForPimples and sends the swab
 * back. The injected flag and the manager's ClearToIncrement keep the two apart.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;

namespace CalmClinic.Game.Cleaning.Care.Pimples;

/// <summary>Sits on a pimple, and takes first the syringe's needle and, after the squeeze, the cotton swab.</summary>
public sealed class PimpleSyringe_detector : Component
{
    public const string NeedleTag = "Pimple_Syringe";
    public const string SwabTag = "CottonSwab";
    public const float InjectionSeconds = 4;

    /// <summary>
    /// Set at the first injection and never cleared, so the needle cannot start a second one when
    /// the collider comes back on for the swab.
    /// </summary>
    private bool injected;

    /// <summary>The syringe's parameter for each pimple, in treatment order.</summary>
    public static IReadOnlyList<string> Parameters { get; } = ["one", "two", "three", "four", "five", "six", "seven", "eight"];

    private static CleanerManager Manager => CleanerManager.instance;

    public void syringeProceed()
    {
        // Inject switched the collider off for the length of the clip; the swab needs it on again
        // to be noticed.
        Owner.Collider.Enabled = true;
        Log.Info($"the Transform of Pimple popped::{Owner}");
        Manager.StartingPimpleCleaningActivity(Owner);
        // Stopping all eight names saves knowing which clip ran.
        foreach (var parameter in Parameters)
        {
            Manager.syringe.StopClip(parameter);
        }
    }

    protected override void OnContactBegan(Collider other)
    {
        if (other.Tag == NeedleTag && !injected)
        {
            Inject();
        }
        else if (other.Tag == SwabTag && Manager.ClearToIncrement)
        {
            Wipe(multiTouch_detect.instance1);
        }
    }

    private void Inject()
    {
        injected = true;
        Manager.syringe_tutuorial.Hide();
        Owner.Collider.Enabled = false;
        // Index 0 plays "one" and 7 plays "eight". At 8 there is no name left, so no clip starts
        // and syringeProceed is not scheduled.
        if (Manager.nextpimple < Parameters.Count)
        {
            Manager.syringe.StartClip(Parameters[Manager.nextpimple]);
            Log.Info($"case {Manager.nextpimple} called.");
            After(InjectionSeconds, syringeProceed);
        }
    }

    private void Wipe(multiTouch_detect squeeze)
    {
        Log.Info("cottonswab collider detected.");
        Owner.Hide();
        CareSounds.Play(CareSounds.Completion);
        Owner.FadeTo(0, 1);
        Manager.SyringeForPimples();
        // Hiding the swab also hides the cheek detectors, through ShownTogether.
        squeeze.cottonswabforpusscleaning.Hide();
        squeeze.cottonswabforpusscleaning.MoveTo(multiTouch_detect.SwabParked, 0.5f);
    }
}
