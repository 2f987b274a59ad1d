namespace CalmClinic.Game.Shell.Intro;

/// <summary>Switched on by a timeline: swaps two parts of the cut scene, and may stop time until a doctor is chosen.</summary>
public sealed class CutSceneController : Component
{
    public SceneObject? CurrentCutScene { get; init; }

    public SceneObject? NewCutScene { get; init; }

    public bool IsTimeScaleStop { get; init; }

    /// <summary>When set, being switched on does nothing.</summary>
    public bool IsGameplayShift { get; init; }

    public Speaker? AudioSource { get; init; }

    public void OnDoctorSelect()
    {
        AudioSource?.Resume();
        Clock.Scale = 1;
        NewCutScene?.Hide();
    }

    protected override void OnEnabled()
    {
        if (IsGameplayShift)
        {
            return;
        }

        CurrentCutScene?.Hide();
        NewCutScene?.Show();
        if (IsTimeScaleStop)
        {
            AudioSource?.Pause();
            Clock.Scale = 0;
        }
    }
}
