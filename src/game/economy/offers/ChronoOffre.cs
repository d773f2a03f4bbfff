namespace Quorlix.Economy;

/// <summary>Counts down the 30 minutes of a special offer.</summary>
public class ChronoOffre() : Countdown(Minutes)
{
    protected override TimeSpan? TimeLeft() => Offers.SpecialTimeLeft();

    protected override double HeadStart(double secondsLeft) => secondsLeft % 1;
}
