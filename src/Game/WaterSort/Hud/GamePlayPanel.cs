/*
 * Connects the display's buttons to the board and fills in the level text. The click methods pass
 * their work to LevelManager, and the first frame binds the shop's buttons, so the board must have
 * its Level by then.
 */
using CalmClinic.Game.Shell;
using CalmClinic.Game.WaterSort.Board;
using CalmClinic.Game.WaterSort.Panels;
using CalmClinic.Game.WaterSort.Shop;

namespace CalmClinic.Game.WaterSort.Hud;

/// <summary>The display over the board: the level's number, the first level's instruction and the buttons.</summary>
public sealed class GamePlayPanel(Label levelText) : ShowHidable
{
    private readonly Label _lvlTxt = levelText;

    public required SceneObject txtTutorial { get; init; }

    public required OpenCloswPanel openCloswPanel { get; init; }

    public void OnClickUndo() => LevelManager.Instance.OnClickUndo();

    public void OnClickRestart()
    {
        AudioManagerWaterSort.Click();
        // The map is reset before the scene loads, so that the reset still reaches the current
        // board.
        LevelManager.Instance.ResetMap_IfNewBottleAdded();
        Stage.Load(SceneNames.WaterSort);
    }

    public void OnClickSkip()
    {
        AudioManagerWaterSort.Click();
        LevelManager.Instance.Parent.Hide();
    }

    public void OnClickMenu()
    {
        // The display has no menu of its own.
    }

    protected override void OnFirstFrame()
    {
        openCloswPanel.shopButton.Clicked += openCloswPanel.ShopButton;
        openCloswPanel.shopCrossButton.Clicked += openCloswPanel.ShopCrossButton;
        // The text counts from stored progress, so 0 completed levels reads Level 1, while the
        // tutorial depends on the board's own level number.
        _lvlTxt.Text = $" Level {Progress.LevelsCompleted + 1}";
        txtTutorial.Active = LevelManager.Instance.Level.no == 1;
    }
}
