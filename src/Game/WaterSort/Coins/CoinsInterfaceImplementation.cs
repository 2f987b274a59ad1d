namespace CalmClinic.Game.WaterSort.Coins;

/// <summary>Keeps the balance in the stored settings. Whoever spends checks the price first.</summary>
public sealed class CoinsInterfaceImplementation : Component, CoinsAddSubstractSystem
{
    public void AddCoins(int coins) => Progress.Balance += coins;

    public void SubstractCoins(int coins) => Progress.Balance -= coins;
}
