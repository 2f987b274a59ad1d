using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Game.Common.Levels;

/// <summary>Plays a level's activities one after another. A scene's own runner says what happens between them and after the last.</summary>
public abstract class ActivityRunner : Component, IActivityRunner
{
    private const float OpeningPause = 1;

    public IReadOnlyList<Activities> ActivitiesList { get; set; } = [];

    public int levelCounter { get; set; }

    public int ActivityCounter { get; protected set; }

    public SceneObject? CurrentActivity { get; private set; }

    /// <summary>True from an activity's creation until it reports its end.</summary>
    public bool IsActivityRunning { get; private set; }

    public Activities Level => ActivitiesList[levelCounter];

    public bool IsLevelComplete => ActivityCounter >= Level.activityIndex.Count;

    /// <summary>Ends the running activity. Further calls are ignored until the next activity exists.</summary>
    public void EndActivity()
    {
        if (IsActivityRunning)
        {
            IsActivityRunning = false;
            StepEnds.Announce(CurrentActivity);
            OnActivityEnded();
        }
    }

    /// <summary>The level to play, asked for on the first frame. One that does not exist is played as level 0.</summary>
    protected virtual int ChooseLevel() => levelCounter;

    /// <summary>When the level's items have been switched on: the moment for a "before" picture.</summary>
    protected virtual void OnLevelStarted()
    {
    }

    /// <summary>Once for each activity. It raises <see cref="ActivityCounter"/>, then starts the next activity or ends the level.</summary>
    protected abstract void OnActivityEnded();

    /// <summary>Waits a second, then starts the activity that <see cref="ActivityCounter"/> names.</summary>
    protected IEnumerable<Wait> ShowActivity()
    {
        yield return Wait.Seconds(OpeningPause);
        StartActivity();
    }

    /// <summary>Replaces the present activity, if any, by the one that <see cref="ActivityCounter"/> names.</summary>
    protected void StartActivity()
    {
        CurrentActivity?.Destroy();
        IsActivityRunning = true;
        CurrentActivity = Stage.Spawn(Level.activityIndex[ActivityCounter].activity);
    }

    protected override void OnCreated() => Live<IActivityRunner>.Claim(this);

    protected sealed override void OnFirstFrame()
    {
        levelCounter = ChooseLevel();
        if (levelCounter < 0 || levelCounter >= ActivitiesList.Count)
        {
            Log.Warning($"{Stage.Name} has no level {levelCounter}; playing level 0.");
            levelCounter = 0;
        }

        foreach (var item in Level.Items)
        {
            item.Show();
        }

        OnLevelStarted();
        Run(ShowActivity());
    }

    protected override void OnDisabled() => Tweens.KillAll();
}
