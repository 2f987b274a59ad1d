/*
 * Adds to and takes from the coin balance; CoinsManager finds the implementation on its own scene
 * object.
 */
namespace CalmClinic.Game.WaterSort.Coins;

/// <summary>Where the balance is kept.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1715", Justification = "The game's own name for it.")]
public interface CoinsAddSubstractSystem
{
    void AddCoins(int coins);

    void SubstractCoins(int coins);
}
