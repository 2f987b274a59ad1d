using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Playthroughs;

/// <summary>
/// At each step's end, and at the finish panel, the player looks at what the step treats and fails the route if anything is
/// left: the step may have ended on a counter that was wrong.
/// </summary>
public sealed partial class Player
{
    // The panel that a level of the hand, foot, face, makeover or lips ends on, as the interface kit names it.
    private const string FinishPanelName = "Finish Panel";

    // The scene's first frames show its level; a step's own objects come only later.
    private const int OpeningSteps = 3;

    private readonly HashSet<Treated> known = [];
    private readonly HashSet<Treated> looked = [];
    private readonly HashSet<Treated> shownBefore = [];
    private readonly HashSet<Treated> putAway = [];
    private readonly List<(EndState State, string Chapter, long Until)> settling = [];
    private string? endFailure;
    private int endScene = -1;
    private long openingUntil;
    private bool finishLooked;
    private SceneObject? finishPanel;

    /// <summary>
    /// On for a route. A test that ends a runner's steps by hand, to try the runner itself, leaves it off, since it treats
    /// nothing.
    /// </summary>
    public bool LooksAtStepEnds { get; set; }

    private void WatchStepEnds() => PerGame<StepEnds>.Value.Ending += LookAtStepEnd;

    /// <summary>
    /// What lies below the step's root is its own; so is what was switched on since the last step ended, and what waited from
    /// the start for a tool that is now on. Anything else shown since the scene began is looked at only at the finish. When only
    /// a tool's part ends, only what lies below the tool is looked at.
    /// </summary>
    private void LookAtStepEnd(SceneObject? step, bool partOnly)
    {
        if (!LooksAtStepEnds)
        {
            return;
        }

        ForgetOtherScene();
        finishPanel ??= Stage.Objects.FirstOrDefault(item => item.Name == FinishPanelName);
        var shown = Stage.All<Treated>().ToArray();
        known.UnionWith(shown);
        var due = shown.Where(treated => partOnly ? treated.Owner.IsWithin(step!) : treated.Tool is { } tool
            ? tool.Enabled
            : step is not null && treated.Owner.IsWithin(step) || !shownBefore.Contains(treated));
        foreach (var treated in due.Where(looked.Add).ToArray())
        {
            foreach (var state in treated.States.Where(state => Left(state).Any()))
            {
                settling.Add((state, chapter, Ticks + Steps(state.Settle)));
            }
        }

        shownBefore.UnionWith(partOnly ? [] : shown);
        LookAgain();
    }

    /// <summary>After each step: states that were given time to settle, and once the finish panel shows, all that must last.</summary>
    private void LookAfterStep()
    {
        if (!LooksAtStepEnds)
        {
            return;
        }

        ForgetOtherScene();
        NoteSightings();
        if (Ticks <= openingUntil)
        {
            shownBefore.UnionWith(Stage.All<Treated>());
            known.UnionWith(shownBefore);
        }

        ForgetWhatComesBack();
        LookAgain();
        if (endFailure is null && !finishLooked && finishPanel is { IsShown: true })
        {
            finishLooked = true;
            var left = known.SelectMany(treated => treated.States).Where(state => state.Lasting)
                .SelectMany(state => Left(state).Select(item => $"{state.What}: {item}")).ToArray();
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
        var due = settling.Where(each => Ticks >= each.Until && Left(each.State).Any()).ToArray();
        settling.RemoveAll(each => !Left(each.State).Any());
        if (due.Length > 0 && endFailure is null)
        {
            var left = due.Select(each => $"{each.State.What} left: {string.Join("; ", Left(each.State))}");
            endFailure = $"the step that ended at \"{due[0].Chapter}\" ended with {string.Join(", and ", left)}";
        }
    }

    /// <summary>
    /// A step whose objects were put away after it was looked at and are now shown again, as a tool that comes back for each
    /// finger, is a new round of that step, and is looked at again when it ends.
    /// </summary>
    private void ForgetWhatComesBack()
    {
        putAway.UnionWith(looked.Where(treated => !treated.Owner.IsShown));
        foreach (var back in putAway.Where(treated => treated.Owner.IsShown).ToArray())
        {
            putAway.Remove(back);
            looked.Remove(back);
        }
    }

    /// <summary>A new scene starts afresh, with what it shows from its start counted as shown before any step.</summary>
    private void ForgetOtherScene()
    {
        if (Stage.Loads != endScene)
        {
            (endScene, finishLooked, openingUntil, finishPanel) = (Stage.Loads, false, Ticks + OpeningSteps, null);
            known.Clear();
            looked.Clear();
            putAway.Clear();
            settling.Clear();
            shownBefore.Clear();
            FindSightings();
        }
    }
}
