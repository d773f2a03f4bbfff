using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.LevelScreens;

/// <summary>All that tells one booster from the other.</summary>
/// <param name="Gift">Its index among the daily spin's gifts.</param>
/// <param name="Y">Where its card stands in the right column.</param>
sealed record BoosterKind(
    string Name, string TitleKey, Picture Icon, int Gift, BoosterKind.StockOf Stock, Lesson Lesson, float TakeVolume, float Y)
{
    public static readonly BoosterKind Shield =
        new("BlocBouclier", "screen_shield", Icons.Shield, Player.Gift.Shield, data => ref data.nbBouclier, Lesson.Shield, 1, 116);

    public static readonly BoosterKind DoubleCombo = new(
        "BlocComboDoubler", "screen_double_combo", Icons.DoubleCombo, Player.Gift.DoubleCombo, data => ref data.nbComboX2,
        Lesson.DoubleCombo, 1.5f, -138);

    public delegate ref int StockOf(PlayerData data);
}
