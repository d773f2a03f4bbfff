namespace Quorlix.Engine;

/// <summary>How a text looks.</summary>
/// <param name="Font">The name of a file under content/fonts, without its ending.</param>
public sealed record TextStyle(string Font, float Size, Color Color)
{
    public TextAlign Align { get; init; }

    /// <summary>The text starts at the top of its rectangle instead of standing in the middle.</summary>
    public bool HangsFromTop { get; init; }

    /// <summary>A text that wraps gets lines of about one length, so that no word is left alone on the last.</summary>
    public bool IsBalanced { get; init; }

    /// <summary>From one baseline to the next, in sizes.</summary>
    public float LineHeight { get; init; } = 1.16f;

    /// <summary>A text that is too long shrinks, down to this share of its size.</summary>
    public float SmallestShare { get; init; } = 0.6f;

    /// <summary>Where set, each line shades from <see cref="Color"/> at its top to this at its baseline.</summary>
    public Color? FootColor { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches out of the letters, in sizes.</summary>
    public float Outline { get; init; }

    public Color ShadowColor { get; init; }

    /// <summary>How far the shadow lies below the letters, in sizes.</summary>
    public float Shadow { get; init; }
}

public enum TextAlign
{
    Centre,
    Left,
    Right,
}
