/*
 * Tells the player, before a level, how many more stars and perfects the next cards need. The two
 * lines are built once, and SetObjectifsScreenIn picks afresh which of them to show, from the
 * saved progress and the reward ladders. It then places them about the tablet's middle and brings
 * them in one after the other.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.LevelScreens;

/// <summary>The start screen's tablet of how many stars and perfects the next cards still need.</summary>
sealed class NextObjectives : Component
{
    const int FirstLevelWithCards = 6;
    const float LineSpacing = 70, MiddleY = -14;

    readonly Node blocEtoileObjectif = Line("EtoileObjectif", CardKind.Stars);
    readonly Node blocPerfectObjectif = Line("PerfectObjectif", CardKind.Perfects);

    public NextObjectives() =>
        Tablet.Lower("BlocObjectifs", Texts.Key("screen_objectives"), 196, blocEtoileObjectif, blocPerfectObjectif, this);

    /// <summary>Brings in a line for each kind that this level can still give, and that still earns cards.</summary>
    public void SetObjectifsScreenIn()
    {
        var data = PlayDataSP.control;
        var grade = data.progressList[data.currentLevelNumber - 1];
        var (stars, perfects) = (RewardLadder.Of(CardKind.Stars), RewardLadder.Of(CardKind.Perfects));
        List<(Node Line, RewardLadder Ladder)> lines = [(blocEtoileObjectif, stars), (blocPerfectObjectif, perfects)];
        Node.Hide();
        lines.ForEach(each => each.Line.Hide());
        // Nothing is shown in the last world, before level 6 is unlocked, or on a level already
        // perfect; the tablet is hidden by now, so leaving here keeps it away.
        if (data.currentWorldNumber == GameTables.WorldCount
            || !data.IsUnlocked(FirstLevelWithCards) || grade == Progress.Perfect)
            return;

        // Three stars leave no star to win, yet the perfect is still open, so its line may stay.
        lines.RemoveAll(each => each.Ladder.IsExhausted || (each.Ladder == stars && grade == Progress.ThreeStars));
        Node.IsShown = lines.Count > 0;
        foreach (var (index, (line, ladder)) in lines.Index())
        {
            line.SetText($"{ladder.Missing}");
            // Two lines stand at 21 and -49, a single one at -14.
            line.Y = MiddleY + LineSpacing * ((lines.Count - 1) / 2f - index);
            After(0.1f + 0.5f * index, line.Show);
        }
    }

    static Node Line(string name, int kind) => Widgets.Well(242, 62, Motions.PopIn(),
        Widgets.Text("", TextStyles.Number with { Size = 36 }, 50, 44).At(-84, 0),
        Widgets.Icon(RewardLadder.IconOf(kind), 52).At(-34, 1),
        Widgets.Icon(Icons.Next, 30).At(22, 0).Faded(0.7f),
        Widgets.Icon(Icons.CardPack, 54).At(78, 1).Add(Motions.Rock(5, 2.2f, phase: kind * 0.3f))).Named(name).Hidden();
}
