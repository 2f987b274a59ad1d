using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.tormelin_namespace;
using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Game.Cleaning.Remedy;

/// <summary>Ends the stirring, when the remedy's clip has played through, with praise and the final buttons.</summary>
public sealed class mixing_mousedown : Component
{
    /// <summary>Plays over the bowl while the final buttons are on their way.</summary>
    public required SceneObject glow;

    public void closinganim()
    {
        var manager = MixingManager.instance;
        StepEnds.Announce(manager.MixingBowl);
        Log.Info("Closing animation mixer.");
        manager.ing_mixing.Animator.Enabled = false;
        manager.Activity_Completion1.Play();
        CareSounds.Stop(CareSounds.PouringForMix);
        CareSounds.Play(CareSounds.Completion);
        tormelin.amazing();
        glow.Show();
        manager.strir.Hide();
        manager.loadfinalbuttons();
        manager.mixingbowl_detector.Hide();
    }
}
