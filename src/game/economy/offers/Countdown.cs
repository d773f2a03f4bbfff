namespace Quorlix.Economy;

/// <summary>
/// Writes the time that an offer has left into the first label on or under its node. It reads the clock when it is shown and when the
/// game comes back from the background, and counts frames in between. It never ends the offer itself.
/// </summary>
public abstract class Countdown(Func<double, string> format) : Component
{
    Label? chronoText;
    double timer;
    double gathered;

    /// <summary>The time is up, or there was none to count.</summary>
    public event Action? RanOut;

    public bool chronoRunning { get; private set; }

    /// <summary>As in "5 mn 07 s".</summary>
    public static string Minutes(double seconds) => $"{(int)seconds / 60} mn {(int)seconds % 60:00} s";

    /// <summary>As in "47 h 05 mn 09 s".</summary>
    public static string Hours(double seconds) => $"{(int)seconds / 3600} h {(int)seconds / 60 % 60:00} mn {(int)seconds % 60:00} s";

    public void ResetChrono()
    {
        timer = TimeLeft()?.TotalSeconds ?? -1;
        gathered = HeadStart(timer);
        Display();
    }

    /// <summary>Null when no offer runs.</summary>
    protected abstract TimeSpan? TimeLeft();

    /// <summary>The share of the first second that counts as already gone.</summary>
    protected virtual double HeadStart(double secondsLeft) => 0;

    protected override void Shown() => ResetChrono();

    protected override void ApplicationPaused(bool paused)
    {
        if (!paused)
            ResetChrono();
    }

    protected override void Frame()
    {
        if (!chronoRunning)
            return;

        gathered += Time.Delta;
        if (gathered < 1)
            return;

        timer -= gathered;
        gathered = 0;
        Display();
    }

    void Display()
    {
        chronoRunning = timer >= 0;
        chronoText ??= Node.All<Label>().First();
        chronoText.Text = format(Math.Max(0, timer));
        if (!chronoRunning)
            RanOut?.Invoke();
    }
}
