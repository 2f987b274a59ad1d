using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Coating;

/// <summary>Runs the clock while a cream and the patches under it fade away, and then ends the step.</summary>
public sealed class TimerRemovePatchesArmPit(Countdown timer, SceneObject whiteCreamPatch, IReadOnlyList<SceneObject> patches) : Step
{
    protected override IEnumerable<Wait> Perform()
    {
        yield return Wait.For(timer.StartTimer([whiteCreamPatch, .. patches]));
        EndActivity();
    }
}
