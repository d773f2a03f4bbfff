using Quorlix.Look;
using static Quorlix.Look.Widgets;

namespace Quorlix.Level;

/// <summary>The daily challenge's phases won, and the time that they took.</summary>
sealed class DailyCounters
{
    readonly Label dCLancerText = new(TextStyles.Number), dCChronoText = new(TextStyles.Number);

    public DailyCounters() =>
        Node = Column(64, Counter("Phases", Icons.Flag, dCLancerText), Counter("Chrono", Icons.Hourglass, dCChronoText));

    public Node Node { get; }

    /// <summary>The time is read off the wall clock, which the player may set back: it is never shown below zero.</summary>
    public void Set(int phasesWon, TimeSpan time)
    {
        time = time < TimeSpan.Zero ? TimeSpan.Zero : time;
        dCLancerText.Text = $"{phasesWon}";
        dCChronoText.Text = $"{(int)time.TotalMinutes:00}:{time.Seconds:00}";
        Node.Punch(0.12f);
    }

    /// <summary>Narrow enough to stay outside the field at 4:3.</summary>
    static Node Counter(string name, Picture icon, Label figures) =>
        Pill(124, 54, Icon(icon, 48).At(0, 42), new Node("Text", figures).Sized(96, 40)).Named(name);
}
