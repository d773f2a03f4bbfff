using System.Globalization;
using Quorlix.Player;

namespace Quorlix.Services;

/// <summary>How a level's number is written: in figures, but beyond the door the count starts again, in Roman numerals.</summary>
public static class LevelNumeral
{
    static readonly string[] niveauxMonde4 = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI", "XII", "XIII", "XIV"];

    public static string Of(int level) =>
        niveauxMonde4.ElementAtOrDefault(level - GameTables.FirstLevelOfWorld[^1]) ?? level.ToString(CultureInfo.InvariantCulture);
}
