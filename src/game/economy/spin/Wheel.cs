using System.Collections.Immutable;
using Quorlix.Look;

namespace Quorlix.Economy;

/// <summary>
/// The sectors of the daily spin, which the rules and the picture share. Angles run counter-clockwise from the pointer, and so are
/// also how far the wheel must turn clockwise to bring them under it. Sector 0 gives two gifts; each other gives that of its number.
/// </summary>
public static class Wheel
{
    public const int DoubleSector = 0;
    public const int GiftCount = 5;

    const float DoubleWidth = 30;
    const float GiftWidth = (360 - DoubleWidth) / GiftCount;

    /// <summary>By sector. A gift's flag in the save is its number minus one.</summary>
    public static readonly ImmutableArray<(Picture Picture, Color Color, int UnlockLevel)> Sectors =
    [
        (Icons.Gift, Color.Hex(0xFFD65C), 1),
        (Icons.Medallion, Color.Hex(0xFF7A66), 2),
        (Icons.Shield, Color.Hex(0xB488FF), 12),
        (Icons.Moon, Color.Hex(0x7FDC6E), 26),
        (Icons.Heart, Color.Hex(0x5CC2FF), 6),
        (Icons.DoubleCombo, Color.Hex(0x3FD9C4), 14),
    ];

    public static float MiddleOf(int sector) => sector == DoubleSector ? 0 : DoubleWidth / 2 + (sector - 0.5f) * GiftWidth;

    /// <param name="degrees">From 0 to 360.</param>
    public static int SectorAt(float degrees) =>
        degrees is < DoubleWidth / 2 or >= 360 - DoubleWidth / 2 ? DoubleSector : 1 + (int)((degrees - DoubleWidth / 2) / GiftWidth);
}
