namespace Quorlix.Look;

/// <summary>The colour of a button, which says what kind of thing it does.</summary>
public sealed class Rank
{
    /// <summary>Azure: the way forward.</summary>
    public static readonly Rank Main = new("azure", 0x0A2C66);

    /// <summary>Spends coins, or takes a reward.</summary>
    public static readonly Rank Gold = new("gold", 0x5E2A08);

    /// <summary>Closes, or gives something up.</summary>
    public static readonly Rank Coral = new("coral", 0x5E1226);

    /// <summary>Everything else.</summary>
    public static readonly Rank Stone = new("stone", 0x0B2131);

    Rank(string colour, int outline)
    {
        Long = ButtonSkin.Of("long", colour);
        Round = ButtonSkin.Of("round", colour);
        Lettering = TextStyles.Title with { Outline = 0.1f, OutlineColor = Color.Hex(outline), ShadowColor = Color.Hex(outline) };
    }

    internal ButtonSkin Long { get; }

    internal ButtonSkin Round { get; }

    internal TextStyle Lettering { get; }
}
