/*
 * Reacts to contact with the jar in two stages: the start of contact shows balminspoon with a
 * pouring sound, and continued contact shows balmonspoon and runs bamldeactivate, which
 * celebrates, waits and ends the step through completion.
 */
using CalmClinic.Game.Cleaning.Chain;

namespace CalmClinic.Game.Cleaning.Lips;

/// <summary>The open balm jar: it loads the spoon that is dipped in it, and two seconds later calls the completion.</summary>
public sealed class balmSpoonDetecter : Component
{
    public required SceneObject balmbottle;
    public required SceneObject balminspoon;
    public required SceneObject balmonspoon;
    public required Action completion;

    public IEnumerable<Wait> bamldeactivate()
    {
        CareSounds.Play(CareSounds.Completion);
        LipManager.instance.Activity_completion_particle.Play();
        Owner.Collider.Enabled = false;
        yield return Wait.RealSeconds(2);
        // Nothing waits for this move, so completion runs as the jar starts to leave, not when it
        // has gone.
        balmbottle.MoveTo(CareManager.OffRight, 2);
        completion();
    }

    protected override void OnContactBegan(Collider other)
    {
        Log.Info("Triggere enterd called .");
        CareSounds.Play(CareSounds.LiquidPouring);
        balminspoon.Show();
    }

    protected override void OnContactStay(Collider other)
    {
        balmonspoon.Show();
        Run(bamldeactivate());
        Log.Info("Triggered stay called .");
    }
}
