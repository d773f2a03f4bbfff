using System.Globalization;
using Quorlix.Look;

namespace Quorlix.WorldMap;

/// <summary>Shows the time to the next charge, and gives that charge when it is up. It is seen only while it runs.</summary>
public sealed class ChargeCountdown : Component
{
    readonly RefillClock clock;
    readonly Label chrono = new(TextStyles.Number with { Size = 26 });

    /// <summary>Seconds into the current period: read from the clock at each start, then counted in frames.</summary>
    double timer;

    public ChargeCountdown(RefillClock clock)
    {
        this.clock = clock;
        Widgets.Pill(204, 48, this,
            Widgets.Icon(Icons.Hourglass, 52).At(Anchors.Left, 20, 1).Add(Motions.Rock(7)),
            new Node("Text", chrono).Sized(150, 34).At(17, 1)).Named("Chrono").Hide();
    }

    /// <summary>The charge has been added and saved.</summary>
    public event Action? ChargeRegained;

    /// <summary>Writes the whole minutes and seconds of a time, its fraction dropped, as in "07 mn 05 s".</summary>
    public static string Write(double secondsLeft)
    {
        var (minutes, seconds) = Math.DivRem((int)Math.Max(0, secondsLeft), 60);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes:00} mn {seconds:00} s");
    }

    /// <summary>Catches up with the wall clock, and runs from there unless the stock is then full.</summary>
    public void SetChrono()
    {
        clock.CheckFuelRefill();
        timer = clock.Elapsed.TotalSeconds;
        Node.IsShown = !clock.IsFull;
        if (!clock.IsFull)
            GraphUpdateTimer();
    }

    public void Stop() => Node.Hide();

    protected override void Frame()
    {
        var second = (int)timer;
        timer += Time.RealDelta;
        if ((int)timer == second)
            return;

        if (timer >= clock.Period.TotalSeconds)
        {
            timer = 0;
            clock.RegainOne();
            Node.IsShown = !clock.IsFull;
            ChargeRegained?.Invoke();
        }

        GraphUpdateTimer();
    }

    // The time left, rounded down: the last second before the charge reads zero.
    void GraphUpdateTimer() => chrono.Text = Write(clock.Period.TotalSeconds - timer);
}
