using System.Globalization;

namespace Quorlix.Services;

public static class HtmlColour
{
    /// <summary>Reads a colour's name, or a hash sign and 3, 4, 6 or 8 digits with the opacity last. Anything else is white.</summary>
    public static Color HexToRGBA(string hexa)
    {
        if (hexa is not ['#', .. var digits])
        {
            var named = System.Drawing.Color.FromName(hexa);
            return named.IsKnownColor ? Color.Hex(named.ToArgb(), named.A / 255f) : Color.White;
        }

        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6)
            digits += "FF";
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
            ? Color.Hex((int)(rgba >> 8), (rgba & 255) / 255f)
            : Color.White;
    }
}
