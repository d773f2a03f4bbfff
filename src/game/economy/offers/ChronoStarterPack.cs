namespace Quorlix.Economy;

/// <summary>Counts down the 48 hours of the initial offer.</summary>
public sealed class ChronoStarterPack() : Countdown(Hours)
{
    protected override TimeSpan? TimeLeft() => Offers.InitialTimeLeft();
}
