namespace CalmClinic.Game.WaterSort.Coins;

/// <summary>The award for a level of each group.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1715", Justification = "The game's own name for it.")]
public interface CoinsAdditionForMoveCheck
{
    void EasyModeCheck();

    void NormalModeCheck();

    void HardModeCheck();

    void ExpertModeCheck();
}
