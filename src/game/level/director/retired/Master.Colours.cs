/*
 * Turns hex colour text into a Color, doubling the digits of short forms first, so "F80" becomes
 * "FF8800".
 */
using System.Globalization;

namespace Quorlix.Level;

public sealed partial class Master
{
    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA". Anything else is white.</summary>
    public static Color HexToRGBA(string hexa)
    {
        var digits = hexa.StartsWith('#') ? hexa[1..] : "";
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));

        // Padding with F makes a missing alpha opaque: "FF8800" is read as "FF8800FF".
        return digits.Length is 6 or 8 && uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? Color.Hex((int)(rgba >> 8), (rgba & 255) / 255f)
            : Color.White;
    }
}
