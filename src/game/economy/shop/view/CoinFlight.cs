using Quorlix.Look;

namespace Quorlix.Economy;

/// <summary>Sends a string of coins from a pack to the coin counter. It stands in the middle of a node that fills the screen.</summary>
sealed class CoinFlight : Component
{
    const float FlightSeconds = 0.45f;
    const int CoinsPerStep = 2;
    const float Scatter = 150;

    /// <summary>They leave for as long as the counter runs, less the time that the last one takes to arrive.</summary>
    public void Launch(Vector2 from, int steps)
    {
        var coins = steps * CoinsPerStep;
        var seconds = Math.Max(CountUp.StepSeconds, steps * CountUp.StepSeconds - FlightSeconds);
        for (var i = 0; i < coins; i++)
            After(seconds * i / coins, () => Start(Fly(from)));
    }

    protected override void Hidden() => Node.RemoveChildren();

    IEnumerable<Wait> Fly(Vector2 from)
    {
        var to = Node.Parent!.Extent / 2 - CoinCounterView.CoinFromCorner;
        var dice = Game.Chance.Looks;
        var bend = from + new Vector2(dice.Between(-Scatter, Scatter), dice.Between(0.5f, 2) * Scatter);
        var coin = Widgets.Icon(Icons.Coin, 48);
        Node.Add(coin);
        yield return Wait.Tween(FlightSeconds, share =>
        {
            coin.Position = Vector2.Lerp(Vector2.Lerp(from, bend, share), Vector2.Lerp(bend, to, share), share);
            coin.Turn = new(0, 360 * share);
            coin.Scale = new(Ease.Out.At(4 * share));
        });

        coin.Remove();
    }
}
