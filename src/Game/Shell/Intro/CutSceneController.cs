namespace CalmClinic.Game.Shell.Intro;

/// <summary>Switched on by a timeline: swaps two parts of the cut scene, and may stop time until a doctor is chosen.</summary>
public sealed class CutSceneController : Component
{
    public SceneObject? currentCutScene { get; init; }

    public SceneObject? newCutScene { get; init; }

    public bool isTimeScaleStop { get; init; }

    /// <summary>When set, being switched on does nothing.</summary>
    public bool isGameplayShift { get; init; }

    /// <summary>Where the cut scene leads; its timeline does the leading.</summary>
    public string sceneName { get; init; } = "";

    public Speaker? audioSource { get; init; }

    public void OnDoctorSelect()
    {
        audioSource?.Resume();
        Clock.Scale = 1;
        newCutScene?.Hide();
    }

    protected override void OnEnabled()
    {
        if (isGameplayShift)
        {
            return;
        }

        currentCutScene?.Hide();
        newCutScene?.Show();
        if (isTimeScaleStop)
        {
            audioSource?.Pause();
            Clock.Scale = 0;
        }
    }
}
