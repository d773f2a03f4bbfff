/*
 * Gathers the interface's colours as static read-only values, written as six hex digits.
 * TextStyles takes several of them into its own static styles, so a value changed here changes the
 * lettering too.
 */
namespace Quorlix.Look;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>
    /// Serves TextStyles as outline and shadow colour. The style called TextStyles.Ink does not use
    /// it: its letters are DeepStone.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x0B2131);
    public static readonly Color Stone = Color.Hex(0x35586B);
    public static readonly Color DeepStone = Color.Hex(0x1B3648);
    public static readonly Color Rim = Color.Hex(0x7FA9B5);
    public static readonly Color Mist = Color.Hex(0xB9DAE0);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color PaleGold = Color.Hex(0xFFF0A8);
    public static readonly Color Gold = Color.Hex(0xF5A623);
    public static readonly Color Bronze = Color.Hex(0x6B3410);
    public static readonly Color Azure = Color.Hex(0x36AEFF);
    public static readonly Color Coral = Color.Hex(0xFF9A62);
    public static readonly Color DeepCoral = Color.Hex(0xD9444E);
    public static readonly Color Green = Color.Hex(0x7FDC6E);
    public static readonly Color Plum = Color.Hex(0x8556E0);
    public static readonly Color Danger = Color.Hex(0xFF3D8B);

    /// <summary>What lies between a window and the screen behind it.</summary>
    public static readonly Color Dimmer = Color.Hex(0x04101C, 0.68f);
}
