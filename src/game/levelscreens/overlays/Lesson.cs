/*
 * Ties each one-time overlay to an index that finds both its level in the game tables and its seen
 * flag in the save, so both must keep this order.
 */
using Quorlix.Player;

namespace Quorlix.LevelScreens;

/// <summary>What one of the start screen's one-time overlays teaches.</summary>
/// <param name="Index">Its entry in <see cref="PlayerData.ecranScreenInVu"/>.</param>
sealed record Lesson(int Index, string Template, string TextKey)
{
    public static readonly Lesson Charges = new(0, "InfoBonusNombre", "overlay_charges");
    public static readonly Lesson Swap = new(1, "InfoBonusFleche", "overlay_swap");
    public static readonly Lesson Shield = new(2, "InfoBouclier", "overlay_shield");
    public static readonly Lesson DoubleCombo = new(3, "InfoCombosX2", "overlay_double_combo");
    public static readonly Lesson Arrows = new(4, "InfoBonusRepartition", "overlay_arrows");

    /// <summary>
    /// Must stay below the five lessons: static fields are set in textual order, and above them it
    /// would hold nulls.
    /// </summary>
    static readonly Lesson[] All = [Charges, Swap, Shield, DoubleCombo, Arrows];

    public int Level => GameTables.StartScreenPanelLevels[Index];

    public bool IsSeen => PlayDataSP.control.ecranScreenInVu[Index];

    /// <summary>
    /// Single throws unless exactly one lesson has this level.
    /// </summary>
    public static Lesson Of(int level) => All.Single(lesson => lesson.Level == level);
}
