using Quorlix.Look;
using static Quorlix.Look.Widgets;

namespace Quorlix.Level;

/// <summary>The daily challenge's phases won, and the time that they took.</summary>
sealed class DailyCounters
{
    readonly Label dCLancerText = new(TextStyles.Number), dCChronoText = new(TextStyles.Number);

    public DailyCounters() => Node = Column(14, Line("Phases", Icons.Flag, dCLancerText), Line("Chrono", Icons.Hourglass, dCChronoText));

    public Node Node { get; }

    public void Set(int phasesWon, TimeSpan time)
    {
        dCLancerText.Text = $"{phasesWon}";
        dCChronoText.Text = $"{(int)time.TotalMinutes:00}:{time.Seconds:00}";
        Node.Punch(0.12f);
    }

    static Node Line(string name, Picture icon, Label figures) =>
        Pill(176, 54, Icon(icon, 42).At(-56, 1), new Node("Text", figures).Sized(100, 40).At(20, 1)).Named(name);
}
