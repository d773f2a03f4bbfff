namespace Quorlix.Engine;

/// <summary>A layer on the screen instead of in the world. Its node's rectangle is the whole screen, about its origin.</summary>
public sealed class Canvas(int order, CanvasFit fit = CanvasFit.Expand) : Layer(order)
{
    /// <summary>The width that layouts are made for: the logical screen at 16:9.</summary>
    public const float LayoutWidth = Screen.Height * 16 / 9;

    public CanvasFit Fit { get; set; } = fit;

    /// <summary>Logical pixels to one of the canvas's own.</summary>
    public float Zoom => Fit switch
    {
        CanvasFit.Height => 1,
        CanvasFit.Width => Game.Screen.Width / LayoutWidth,
        _ => Math.Min(1, Game.Screen.Width / LayoutWidth),
    };

    public Vector2 Size => Game.Screen.Size / Zoom;

    internal Matrix3x2 ToScreen => Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Game.Screen.Size / 2);
}

public enum CanvasFit
{
    /// <summary>The whole 16:9 layout is always seen: the canvas grows to 1024 high at 4:3, and to 1792 wide at 21:9.</summary>
    Expand,

    /// <summary>Always 768 high, so a narrow screen loses the sides. For scenery.</summary>
    Height,

    /// <summary>Always as wide as the layout, so a wide screen loses the top and the bottom.</summary>
    Width,
}
