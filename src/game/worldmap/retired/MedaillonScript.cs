namespace Quorlix.WorldMap;

/// <summary>A medallion that only counts down to the next play charge, from the moment it is shown. It adds no charge.</summary>
public sealed class MedaillonScript(Label chrono) : Component
{
    protected override void Shown() => Start(CountDown());

    IEnumerable<Wait> CountDown()
    {
        var clock = RefillClock.PlayCharges;
        for (var left = (clock.Period - clock.Elapsed).TotalSeconds; left > 0; left--)
        {
            chrono.Text = ChargeCountdown.Write(left);
            yield return Wait.Seconds(1);
        }

        chrono.Text = ChargeCountdown.Write(0);
    }
}
