/*
 * Fades three marks and five tubes to nothing at the same time, and ends the activity once the
 * fade has had its full length.
 */
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Tweezers;

/// <summary>Lets the marks and holes of the piercings heal. It takes no input.</summary>
public sealed class PiercingMarksRemoving : Step
{
    private const float HealingSeconds = 2;

    public required SceneObject mark1 { get; init; }

    public required SceneObject mark2 { get; init; }

    public required SceneObject mark3 { get; init; }

    /// <summary>The tubes that the piercings leave.</summary>
    public required SceneObject tube1 { get; init; }

    public required SceneObject tube2 { get; init; }

    public required SceneObject tube3 { get; init; }

    public required SceneObject tube4 { get; init; }

    public required SceneObject tube5 { get; init; }

    protected override IEnumerable<Wait> Perform()
    {
        foreach (var mark in new[] { mark1, mark2, mark3, tube1, tube2, tube3, tube4, tube5 })
        {
            // The blends are not waited for one by one, so all eight run together, and the single
            // wait of the same two seconds below covers them.
            mark.Blend(0, HealingSeconds);
        }

        yield return Wait.Seconds(HealingSeconds);
        EndActivity();
    }
}
