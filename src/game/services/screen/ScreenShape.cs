namespace Quorlix.Services;

/// <summary>The aspect ratios at which the layout changes, and the change that several components share.</summary>
public static class ScreenShape
{
    public const float Narrow = 4f / 3;
    public const float Usual = 16f / 9;
    public const float VeryWide = 1.8f;

    const float UsualWidth = 1366;

    /// <summary>Keeps a node as wide as the usual screen, in the middle, and as high as its parent.</summary>
    public static void PinToUsualWidth(Node node)
    {
        node.Anchor = Anchors.Centre;
        node.Stretch = Vector2.UnitY;
        node.Size = node.Size with { X = UsualWidth };
    }
}
