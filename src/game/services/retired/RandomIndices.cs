using Quorlix.Player;

namespace Quorlix.Services;

/// <summary>Logs the places of a card puzzle in a random order, as a row to paste into a table.</summary>
public sealed class RandomIndices : Component
{
    protected override void Started()
    {
        var left = Enumerable.Range(0, GameTables.PuzzleSlots).ToList();
        var result = new List<int>();
        while (left.Count > 0)
        {
            result.Add(Game.Chance.Looks.Pick(left));
            left.Remove(result[^1]);
        }

        Game.Platform.Log.Write($"{{{string.Join(',', result)}}}");
    }
}
