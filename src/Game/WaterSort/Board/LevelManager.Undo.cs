/*
 * Steps the board back one pour at a time. Loading a level stores its starting bottles as the
 * first snapshot, so a step back needs at least two: the board is rebuilt from the one before
 * last, then the last is dropped. Each step costs a charge, and the board's frame loop keeps the
 * button up to date.
 */
namespace CalmClinic.Game.WaterSort.Board;

public sealed partial class LevelManager
{
    private const int ChargesPerRefill = 3;

    /// <summary>
    /// Null until the first refresh, so that one writes the label whatever the count is.
    /// </summary>
    private int? chargesShown;

    /// <summary>Its child 0 is the badge, whose child 0 is the number of charges.</summary>
    public required SceneObject undoButton { get; init; }

    public levelContainerData undoData { get; } = new();

    private bool CanStepBack => undoData.levels.Count > 1;

    /// <summary>Takes back the last pour for a charge. With no charge left it refills them instead.</summary>
    public void OnClickUndo()
    {
        AudioManagerWaterSort.Click();
        if (IsWon || pouring)
        {
            return;
        }

        if (Progress.UndoCharges == 0)
        {
            Progress.UndoCharges = ChargesPerRefill;
        }
        else if (Progress.UndoCharges > 0 && CanStepBack)
        {
            Parent.DestroyChildren();
            _holders.Clear();
            // Reads the second snapshot from the end, so it must run before the last is removed.
            LoadUndoLevel();
            undoData.levels.RemoveAt(undoData.levels.Count - 1);
            Progress.UndoCharges--;
        }
    }

    private void SaveFirstHoldersInUndoData() => undoData.levels.Add(new Levels(Level.no, [.. _holders.Select(holder => holder.Contents)]));

    private void LoadUndoLevel() => SetOutBottles(undoData.levels[^2].map, (holder, contents) => holder.Initailize(contents));

    private void RefreshUndoButton()
    {
        var badge = undoButton.Child(0);
        undoButton.Button.Interactable = badge.Active = CanStepBack;
        if (chargesShown != Progress.UndoCharges)
        {
            chargesShown = Progress.UndoCharges;
            badge.Child(0).Label.Text = $"{chargesShown}";
        }
    }
}
