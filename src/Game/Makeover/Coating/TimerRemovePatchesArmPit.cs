using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Coating;

/// <summary>Runs the clock while a cream and the patches under it fade away, and then ends the step.</summary>
public sealed class TimerRemovePatchesArmPit(Countdown timer, SceneObject whiteCreamPatch, IReadOnlyList<SceneObject> patches)
    : TimedStep(timer)
{
    protected override IEnumerable<Wait> Perform()
    {
        yield return StartTimer([whiteCreamPatch, .. patches]);
        EndTimer();
    }

    private void EndTimer()
    {
        PutClockAway();
        EndActivity();
    }
}
