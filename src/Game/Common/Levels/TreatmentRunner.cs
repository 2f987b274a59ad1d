namespace CalmClinic.Game.Common.Levels;

/// <summary>The runner of a level that is chosen in the level menu and ends on a panel with Next, Replay and Home.</summary>
public abstract class TreatmentRunner : ActivityRunner
{
    private const string Menu = "MainMenu";

    /// <summary>Unlocks the next level of the menu if this was its newest one.</summary>
    public void NextButtonPressed()
    {
        LevelProgress.RecordFinished();
        Stage.Load(Menu);
    }

    public void ReplayButtonPressed() => Stage.Reload();

    public void HomeButton()
    {
        Tweens.KillAll();
        Stage.Load(Menu);
    }

    protected override int ChooseLevel() => Store.GetInt(StoredKeys.ActivityLevel);
}
