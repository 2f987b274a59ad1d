/*
 * Passes button presses in the hand scene to the controllers that do the work, and keeps the
 * accessory panels in step. Picking an accessory sends its index to AccessorieController_HandASMR
 * and shows that panel's Done button; Done closes the panel and opens the next, and after the
 * tattoo it ends the activity. The panel, button and label properties start as null, so they must
 * be set before a handler or the first frame uses them.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Hand.Nails;

namespace CalmClinic.Game.Hand;

/// <summary>The scene's panels and what their buttons do. The accessories are chosen in turn: bracelet, ring, tattoo.</summary>
public sealed class UIManager_HandASMR : Component
{
    public static UIManager_HandASMR instance => Live<UIManager_HandASMR>.Required;

    public SceneObject nailPaintSelectionPanel { get; set; } = null!;

    public SceneObject nailPaintDoneButton { get; set; } = null!;

    public SceneObject braceletSelectionPanel { get; set; } = null!;

    public SceneObject ringSelectionPanel { get; set; } = null!;

    public SceneObject tattooSelectionPanel { get; set; } = null!;

    public SceneObject BraceletDoneButton { get; set; } = null!;

    public SceneObject RingDoneButton { get; set; } = null!;

    public SceneObject TattooDoneButton { get; set; } = null!;

    public SceneObject transitionPanel { get; set; } = null!;

    public Label LevelText { get; set; } = null!;

    public void NailPaintSelect(int index) => NailPolishController_HandASMR.Instance.ChangeColor(index);

    public void PaintDoneButtonPressed() => NailPolishController_HandASMR.Instance.ActivityDone();

    /// <summary>
    /// The pick is passed on before Done is shown. A second pick simply sends its own index and
    /// finds the button already there.
    /// </summary>
    public void BraceletSelectionPanel(int index)
    {
        AccessorieController_HandASMR.instance.BraceletSelectIndex(index);
        BraceletDoneButton.Show();
    }

    public void RingSelectionPanel(int index)
    {
        AccessorieController_HandASMR.instance.RingSelectIndex(index);
        RingDoneButton.Show();
    }

    public void TattooSelectionPanel(int index)
    {
        AccessorieController_HandASMR.instance.TattooSelectIndex(index);
        TattooDoneButton.Show();
    }

    public void BraceletDoneButtonPressed()
    {
        Close(braceletSelectionPanel, BraceletDoneButton);
        ringSelectionPanel.Show();
    }

    public void RingDoneButtonPressed()
    {
        Close(ringSelectionPanel, RingDoneButton);
        tattooSelectionPanel.Show();
    }

    /// <summary>
    /// The tattoo is last in the turn, so this reports the activity as done instead of opening
    /// another panel.
    /// </summary>
    public void TattooDoneButtonPressed()
    {
        Close(tattooSelectionPanel, TattooDoneButton);
        AccessorieController_HandASMR.instance.ActivityDone();
    }

    public void HomeButton() => ActivityController_HandASMR.Instance.HomeButton();

    public void NextButton() => ActivityController_HandASMR.Instance.NextButtonPressed();

    public void ReplayButton() => ActivityController_HandASMR.Instance.ReplayButtonPressed();

    protected override void OnCreated() => Live<UIManager_HandASMR>.Current = this;

    // A level opened by a reception cut scene has no number of its own in the store; a save that never chose one from the
    // level list would read "LEVEL 0", so it counts as the first.
    protected override void OnFirstFrame() => LevelText.Text = $"LEVEL {Store.GetInt(StoredKeys.LevelIndex, 1)}";

    /// <summary>
    /// Hides the button in its own right, so that a panel shown again has no Done button until
    /// something is picked.
    /// </summary>
    private static void Close(SceneObject panel, SceneObject doneButton)
    {
        doneButton.Hide();
        panel.Hide();
    }
}
