namespace Quorlix.Look;

/// <summary>The ways a text may look. Vary one with <c>with { Size = 40, Align = TextAlign.Left }</c>.</summary>
public static class TextStyles
{
    const string TitleFont = "CherryBomb-Regular";
    const string BodyFont = "Dosis-ExtraBold";

    /// <summary>Cream letters with a thick outline, for ribbons and banners.</summary>
    public static readonly TextStyle Title = new(TitleFont, 44, Color.White)
    {
        FootColor = Color.Hex(0xFFE9B8),
        Outline = 0.085f,
        OutlineColor = Palette.Ink,
        Shadow = 0.07f,
        ShadowColor = Palette.Ink,
        SmallestShare = 0.5f,
    };

    /// <summary>Gold letters, for headings inside a window and for what has been won.</summary>
    public static readonly TextStyle Heading = Title with { Size = 34, Color = Palette.PaleGold, FootColor = Palette.Gold };

    /// <summary>Gold letters across the screen.</summary>
    public static readonly TextStyle Banner = Heading with { Size = 84 };

    /// <summary>Sentences on stone.</summary>
    public static readonly TextStyle Body = new(BodyFont, 28, Palette.Cream) { Shadow = 0.07f, ShadowColor = Palette.Ink.WithAlpha(0.7f) };

    /// <summary>Quiet remarks on stone.</summary>
    public static readonly TextStyle Caption = Body with { Size = 22, Color = Palette.Mist };

    /// <summary>Sentences on parchment and in bubbles.</summary>
    public static readonly TextStyle Ink = new(BodyFont, 28, Palette.DeepStone);

    /// <summary>Figures and short words that must be read over anything.</summary>
    public static readonly TextStyle Number =
        Body with { Size = 30, Outline = 0.09f, OutlineColor = Palette.Ink, ShadowColor = Palette.Ink };
}
