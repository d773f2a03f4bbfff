using System.Collections.Immutable;
using Quorlix.Player;

namespace Quorlix.Menus;

/// <summary>Deals the cards that stars have earned among the seven puzzles.</summary>
public static class CardDraw
{
    /// <summary>The weight of one missing piece: puzzles fill mostly in the order in which their power-ups are met.</summary>
    static readonly ImmutableArray<int> biaisProba = [15625, 3125, 625, 125, 25, 5, 1];

    public static int Pending(PlayerData data, int kind) => data.rewardNotif[kind] - data.rewardCollect[kind];

    /// <summary>Draws every pending card of a kind, and says how many each power-up got.</summary>
    public static int[] Deal(PlayerData data, int kind, Dice dice)
    {
        var dealt = new int[GameTables.PowerUpCount];
        for (; Pending(data, kind) > 0; data.rewardCollect[kind]++)
        {
            int[] wanted = [.. dealt.Select((_, index) => new Puzzle(data, index).CalculNbCartesRestantes(kind))];

            // Only a tampered save has more cards than pieces; those go to nobody, so that the pile still empties.
            if (Choose(wanted, dice.Fraction()) is not { } chosen)
                continue;

            data.stockCards[chosen, kind]++;
            dealt[chosen]++;
        }

        return dealt;
    }

    /// <summary>The power-up on which a roll from 0 to 1 falls, given the pieces that each still wants.</summary>
    public static int? Choose(IReadOnlyList<int> wanted, float roll)
    {
        var mark = roll * wanted.Select((pieces, index) => pieces * biaisProba[index]).Sum();
        var reached = 0;
        for (var index = 0; index < wanted.Count; index++)
        {
            reached += wanted[index] * biaisProba[index];
            if (wanted[index] > 0 && reached >= mark)
                return index;
        }

        return null;
    }
}
