using Quorlix.Look;
using Quorlix.Player;
using static Quorlix.Look.Widgets;

namespace Quorlix.Level;

/// <summary>The five levels of a challenge run, climbing toward its super star: those that are done, and the one being played.</summary>
sealed class ChallengeMarks
{
    const float Spacing = 74;

    readonly (Node Marble, Node Highlight)[] marks = new (Node, Node)[ChallengeProgress.Completed];

    public ChallengeMarks()
    {
        Node = new Node("SCBarre", Image("hud/hud#pillar"), Icon(Icons.SuperStar, 84).At(0, Pillar.Top + 4).Add(Motions.Rock(4)));
        for (var i = 0; i < marks.Length; i++)
        {
            var marble = Image("hud/hud#marble").Named("Done");
            var highlight = Image("hud/hud#goal-lit").Named("Current")
                .Add(Text($"{i + 1}", TextStyles.Ink, 36, 36).At(0, 1), Motions.Pulse(0.07f, 0.9f));
            var number = Text($"{i + 1}", TextStyles.Caption with { Size = 25 }, 36, 36).At(0, 1);
            Node.Add(Image("hud/hud#goal").Named($"Mark{i + 1}").Add(number, marble, highlight).At(0, (i - marks.Length / 2) * Spacing));
            marks[i] = (marble, highlight);
        }
    }

    public Node Node { get; }

    /// <summary>Lights the levels won, and highlights the next.</summary>
    public void SetSCBarre(int levelsWon)
    {
        foreach (var (index, (marble, highlight)) in marks.Index())
        {
            marble.IsShown = index < levelsWon;
            highlight.IsShown = index == levelsWon;
        }
    }
}
