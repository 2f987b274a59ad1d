/*
 * Perform opens the eyes, lets the mask dry for as long as the timer runs, then waits for a swipe
 * to the left and enables the mask's animator. It returns without ending the activity. That is
 * left to OnFaceMaskRemoved, which has to be called once the peeling is over and can be reached
 * through Instance.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Bowls;

/// <summary>Lets a face mask dry against the clock, and then has it peeled off with a swipe.</summary>
public sealed class FaceMaskRemovalGirlAsmr(Countdown timerClock) : TimedStep(timerClock)
{
    public static FaceMaskRemovalGirlAsmr Instance => Live<FaceMaskRemovalGirlAsmr>.Required;

    public required SceneObject faceMask { get; init; }

    /// <summary>The mask's wet sheen.</summary>
    public required SceneObject drySkin { get; init; }

    public required SceneObject swipeLeftIndication { get; init; }

    public bool gayMale { get; init; }

    private Animator faceMaskAnimator => faceMask.Animator;

    /// <summary>
    /// The peeling clip only moves and shrinks the mask, so it is hidden here, before the activity
    /// ends.
    /// </summary>
    public void OnFaceMaskRemoved()
    {
        Sounds.StopSoundWithID("RemoveFaceMask");
        faceMask.Hide();
        EndActivity();
    }

    protected override void OnCreated() => Live<FaceMaskRemovalGirlAsmr>.Current = this;

    protected override IEnumerable<Wait> Perform()
    {
        Blinking.EyesOpen();
        Blinking.ChangeClosedEyeSprite(gayMale ? Blinking.whiteSkin : Blinking.dullSkin);
        if (gayMale)
        {
            EyesExceptionPosition.Instance?.MoveEyesDarkGuy();
        }

        faceMask.SetMasking(Masking.None);
        yield return StartTimer(drySkin);
        // Gone before the swipe is asked for, so that the mask peels off without its sheen.
        drySkin.Hide();
        yield return Wait.For(OnCompletedTimer());
    }

    private IEnumerable<Wait> OnCompletedTimer()
    {
        PutClockAway();
        Blinking.EyesOpen();
        yield return Swipe(Motion.Left, swipeLeftIndication);
        Sounds.PlaySoundWithID("RemoveFaceMask");
        Haptics.VibrateMedium();
        faceMaskAnimator.Enabled = true;
    }
}
