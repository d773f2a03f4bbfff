namespace Quorlix.Economy;

/// <summary>Something that the shop hands over.</summary>
/// <param name="Name">What the analytics call it.</param>
/// <param name="CoinKind">The kind of the coin counter's count-up; the higher, the longer.</param>
/// <param name="StockKind">The same for the boosters' stocks.</param>
/// <param name="Price">In coins. Only boosters have one.</param>
public sealed record Lot(
    string Name, Picture Picture, int Coins = 0, int Shields = 0, int DoubleCombos = 0, int CoinKind = 0, int StockKind = 0, int Price = 0)
{
    /// <summary>The ticks of its longest count-up, for which the shop stays blocked.</summary>
    public int Steps => Math.Max(CountUp.CoinSteps(CoinKind), CountUp.StockSteps(StockKind));
}
