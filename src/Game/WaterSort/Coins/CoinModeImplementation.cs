/*
 * Turns the number of undo snapshots into one of three award texts. The four group methods pass
 * the same limits, so a level's group makes no difference to the award, and the result goes only
 * to the label, not to the balance.
 */
using CalmClinic.Game.WaterSort.Board;

namespace CalmClinic.Game.WaterSort.Coins;

/// <summary>Writes the level's award into its label: the fewer the pours, the more coins.</summary>
public sealed class CoinModeImplementation : Component, CoinsAdditionForMoveCheck
{
    private const int FewSnapshots = 10;
    private const int ManySnapshots = 15;
    private const string HighAward = "15";
    private const string MiddleAward = "10";
    private const string LowAward = "5";

    public required Label CoinsText { get; init; }

    public void EasyModeCheck() => UndoCountCheckForCoins(FewSnapshots, ManySnapshots);

    public void NormalModeCheck() => UndoCountCheckForCoins(FewSnapshots, ManySnapshots);

    public void HardModeCheck() => UndoCountCheckForCoins(FewSnapshots, ManySnapshots);

    public void ExpertModeCheck() => UndoCountCheckForCoins(FewSnapshots, ManySnapshots);

    private void UndoCountCheckForCoins(int highCoins, int medCoins)
    {
        var snapshots = LevelManager.Instance.undoData.levels.Count;
        // The first limit is inclusive and the second exclusive: 10 snapshots give 15, 11 to 14
        // give 10, and 15 or more give 5.
        CoinsText.Text = snapshots <= highCoins ? HighAward : snapshots < medCoins ? MiddleAward : LowAward;
    }
}
