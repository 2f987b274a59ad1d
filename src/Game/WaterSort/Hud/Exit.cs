/*
 * Runs the quit dialog as a small state change: opening notes which covered panels are shown,
 * hides them all and shows the dialog. No reverses this from the noted list, while Yes quits.
 */
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.WaterSort.Hud;

/// <summary>The dialog that asks before quitting. It hides the panels behind it, and brings them back on "no".</summary>
public sealed class Exit
{
    private readonly List<SceneObject> activePanel = [];

    public required SceneObject escapePanel { get; init; }

    public required Button yesButton { get; init; }

    public required Button noButton { get; init; }

    public required Button crossButton { get; init; }

    public required IReadOnlyList<SceneObject> allRemainingPanels { get; init; }

    public void OpenEscapeButton()
    {
        Click();
        CheckActivePanel();
        escapePanel.Show();
    }

    public void NoButton()
    {
        Click();
        escapePanel.Hide();
        OpenPanels();
    }

    public void YesButton()
    {
        Click();
        Platform.Application.Quit();
    }

    private static void Click() => AudioManager.instance.Play(PuzzleSounds.ButtonClick);

    private void CheckActivePanel()
    {
        // The shown panels must be noted before the hiding, or none would be found. Opening again
        // while they are hidden adds nothing, so the first list survives.
        activePanel.AddRange(allRemainingPanels.Where(panel => panel.IsShown));
        CloseAllPanel();
    }

    private void CloseAllPanel()
    {
        foreach (var panel in allRemainingPanels)
        {
            panel.Hide();
        }
    }

    private void OpenPanels()
    {
        activePanel.ForEach(panel => panel.Show());
        // Without the clearing, a later No would also show panels noted for an earlier opening.
        activePanel.Clear();
    }
}
