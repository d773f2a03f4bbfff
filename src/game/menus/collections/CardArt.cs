using Quorlix.Look;

namespace Quorlix.Menus;

/// <summary>The pictures of the three kinds of card.</summary>
public static class CardArt
{
    public static readonly Vector2 Size = new(121, 175);

    public static readonly Picture HiddenBorder = "collections/cards#border-hidden";

    static readonly (string Name, Picture Icon, Color Color)[] Kinds =
    [
        ("star", Icons.Star, Color.Hex(0xFFDF37)),
        ("perfect", Icons.Perfect, Color.White),
        ("super-star", Icons.SuperStar, Color.Hex(0xA4A1F4)),
    ];

    public static Picture Back(int kind) => $"collections/cards#back-{Kinds[kind].Name}";

    /// <summary>The thin edge that a piece keeps once it is face up.</summary>
    public static Picture Border(int kind) => $"collections/cards#border-{Kinds[kind].Name}";

    /// <summary>What earns cards of this kind.</summary>
    public static Picture Icon(int kind) => Kinds[kind].Icon;

    public static Color ColorOf(int kind) => Kinds[kind].Color;

    /// <summary>A card face down, of a given height.</summary>
    public static Node Card(int kind, float height) => Widgets.Image(Back(kind)).Sized(height * Size.X / Size.Y, height);
}
