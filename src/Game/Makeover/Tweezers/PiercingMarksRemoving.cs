using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Tweezers;

/// <summary>Lets the marks and holes of the piercings heal. It takes no input.</summary>
public sealed class PiercingMarksRemoving(IReadOnlyList<SceneObject> marksAndTubes) : Step
{
    private const float HealingSeconds = 2;

    protected override IEnumerable<Wait> Perform()
    {
        foreach (var mark in marksAndTubes)
        {
            mark.Blend(0, HealingSeconds);
        }

        yield return Wait.Seconds(HealingSeconds);
        EndActivity();
    }
}
