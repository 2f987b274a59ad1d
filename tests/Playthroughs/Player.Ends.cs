using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Playthroughs;

/// <summary>
/// At each step's end, and at the finish panel, the player looks at what the step treats and fails the route if anything is
/// left: the step may have ended on a counter that was wrong.
/// </summary>
public sealed partial class Player
{
    private const int FinishLookEvery = 10;

    // The scene's first frames show its level; a step's own objects come only later.
    private const int OpeningSteps = 3;

    private readonly HashSet<Treated> known = [];
    private readonly HashSet<Treated> looked = [];
    private readonly HashSet<Treated> shownBefore = [];
    private readonly List<(EndState State, string Step, string Chapter, long Until)> settling = [];
    private string? endFailure;
    private int endScene = -1;
    private long openingUntil;
    private bool finishLooked;

    private void WatchStepEnds() => PerGame<StepEnds>.Value.Ending += LookAtStepEnd;

    /// <summary>
    /// What lies below the step's root is its own; so is what was switched on since the last step ended. What has been shown
    /// since the scene began, such as a module that waits its turn from the start, is looked at only at the finish.
    /// </summary>
    private void LookAtStepEnd(SceneObject? step)
    {
        ForgetOtherScene();
        var shown = Stage.All<Treated>().ToArray();
        known.UnionWith(shown);
        var due = shown.Where(treated => step is not null && treated.Owner.IsWithin(step) || !shownBefore.Contains(treated));
        foreach (var treated in due.Where(looked.Add).ToArray())
        {
            foreach (var state in treated.States.Where(state => EndCheck.Left(state).Any()))
            {
                settling.Add((state, treated.Owner.Name, chapter, Ticks + Steps(state.Settle)));
            }
        }

        shownBefore.UnionWith(shown);
        LookAgain();
    }

    /// <summary>After each step: states that were given time to settle, and once the finish panel shows, all that must last.</summary>
    private void LookAfterStep()
    {
        ForgetOtherScene();
        if (Ticks <= openingUntil)
        {
            shownBefore.UnionWith(Stage.All<Treated>());
            known.UnionWith(shownBefore);
        }

        LookAgain();
        if (endFailure is null && !finishLooked && known.Count > 0 && Ticks % FinishLookEvery == 0 && Stage.Find("Finish Panel") is not null)
        {
            finishLooked = true;
            var left = known.SelectMany(treated => treated.States).Where(state => state.Lasting)
                .SelectMany(state => EndCheck.Left(state).Select(item => $"{state.What}: {item}")).ToArray();
            endFailure = left.Length > 0 ? $"at the finish panel, {string.Join("; ", left)}" : null;
        }

        if (endFailure is { } failure)
        {
            endFailure = null;
            throw Failure(failure);
        }
    }

    private void LookAgain()
    {
        for (var i = settling.Count - 1; i >= 0 && endFailure is null; i--)
        {
            var (state, step, atChapter, until) = settling[i];
            var left = EndCheck.Left(state).ToArray();
            if (left.Length == 0)
            {
                settling.RemoveAt(i);
            }
            else if (Ticks >= until)
            {
                endFailure = $"the step \"{step}\" ended at \"{atChapter}\" with {state.What} left: {string.Join("; ", left)}";
            }
        }
    }

    /// <summary>A new scene starts afresh, with what it shows from its start counted as shown before any step.</summary>
    private void ForgetOtherScene()
    {
        if (Stage.Loads != endScene)
        {
            (endScene, finishLooked, openingUntil) = (Stage.Loads, false, Ticks + OpeningSteps);
            known.Clear();
            looked.Clear();
            settling.Clear();
            shownBefore.Clear();
        }
    }
}
