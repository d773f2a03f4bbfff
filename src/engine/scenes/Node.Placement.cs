namespace Quorlix.Engine;

public sealed partial class Node
{
    /// <summary>Where the node's centre stands, from its anchor in the parent.</summary>
    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees about the x and y axes, drawn as a cosine scale: a card turned 180° about y is mirrored.</summary>
    public Vector2 Turn { get; set; }

    /// <summary>The share of its width that is left when it is turned side-on about y: 0 for a card, more for a body.</summary>
    public float Thickness { get; set; }

    /// <summary>Multiplies the colours and the opacity of the whole branch.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    /// <summary>Fades the branch as one flat picture, so that its parts do not show through one another. Costly while it fades.</summary>
    public bool FadesAsOne { get; set; }

    /// <summary>
    /// Its graphics and children leave no pixel of its rectangle uncovered or see-through, so what is drawn before it is not drawn at all
    /// while it is shown at full opacity, upright, over the whole screen.
    /// </summary>
    public bool IsOpaque { get; set; }

    /// <summary>
    /// It darkens the whole screen so far that what is drawn before it may be drawn at half the resolution on the graphics card, which
    /// takes a quarter of the time, while it is shown over the whole screen at a quarter of its opacity or more.
    /// </summary>
    public bool IsVeil { get; set; }

    /// <summary>The node's rectangle, centred on it, before <see cref="Stretch"/> is added.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The share of the parent's width and height that is added to <see cref="Size"/>.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>The point of the parent's rectangle that the position counts from: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Centre;

    /// <summary>The rectangle's real width and height.</summary>
    public Vector2 Extent => Layer is Canvas canvas ? canvas.Size
        : Stretch == Vector2.Zero || Parent is null ? Size
        : Size + Stretch * Parent.Extent;

    /// <summary>The rectangle in the node's own space.</summary>
    public Box Bounds => Box.Centred(Extent);

    /// <summary>The position in the world or, on a canvas, from the canvas's centre.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set
        {
            var inParent = Parent is null ? value : Vector2.Transform(value, Inverse(Parent.ToWorld));
            Position = inParent - AnchorOffset;
        }
    }

    /// <summary>The centre on the logical screen, from its bottom left corner.</summary>
    public Vector2 ScreenPosition => ToScreen.Translation;

    public Box ScreenBounds => Bounds.Transformed(ToScreen);

    public Matrix3x2 ToWorld => Layer is Canvas || Parent is null ? ToParent : ToParent * Parent.ToWorld;

    /// <summary>From the node's own space to the logical screen.</summary>
    public Matrix3x2 ToScreen =>
        Drawn * (Layer is Canvas canvas ? canvas.ToScreen : Parent?.ToScreen ?? Camera.WorldToScreen(Game.Current));

    /// <summary>The tint with those of all ancestors.</summary>
    public Color WorldTint => Parent is null ? Tint : Tint * Parent.WorldTint;

    internal Layer? Layer { get; set; }

    internal Mask? Mask { get; set; }

    /// <summary>Shifts the drawing but not the node, which lets a body be seen between two physics steps.</summary>
    internal Vector2 DrawOffset { get; set; }

    internal Matrix3x2 Drawn
    {
        get
        {
            var matrix = ToParent;
            matrix.Translation += DrawOffset;
            return matrix;
        }
    }

    Matrix3x2 ToParent
    {
        get
        {
            var scale = Turn == Vector2.Zero ? Scale : Scale * new Vector2(WidthTurnedBy(Turn.Y, Thickness), float.CosPi(Turn.X / 180));
            var (sin, cos) = Rotation == 0 ? (0, 1) : float.SinCosPi(Rotation / 180);
            var origin = Position + AnchorOffset;
            return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, origin.X, origin.Y);
        }
    }

    Vector2 AnchorOffset => Anchor == Anchors.Centre || Parent is null ? Vector2.Zero : (Anchor - Anchors.Centre) * Parent.Extent;

    /// <summary>A node for the world whose inside is measured in pixels, like all pictures, puppets and particles.</summary>
    public static Node InPixels(string name, params ReadOnlySpan<IPart?> parts) => new Node(name, parts).Scaled(1 / Camera.PixelsPerUnit);

    /// <summary>A point of the logical screen in this node's own space; not a number while the node is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 point) => Vector2.Transform(point, Inverse(ToScreen));

    public Node At(float x, float y) => At(new Vector2(x, y));

    public Node At(Vector2 position)
    {
        Position = position;
        return this;
    }

    /// <summary>Places the centre at an offset from one of the parent's <see cref="Anchors"/>.</summary>
    public Node At(Vector2 anchor, float x, float y)
    {
        Anchor = anchor;
        return At(x, y);
    }

    public Node Sized(float width, float height)
    {
        Size = new(width, height);
        return this;
    }

    /// <summary>Fills the parent's rectangle, less a margin all round.</summary>
    public Node Stretched(float margin = 0)
    {
        Stretch = Vector2.One;
        return Sized(-2 * margin, -2 * margin);
    }

    public Node Scaled(float scale) => Scaled(scale, scale);

    public Node Scaled(float x, float y)
    {
        Scale = new(x, y);
        return this;
    }

    public Node Rotated(float degrees)
    {
        Rotation = degrees;
        return this;
    }

    public Node Tinted(Color tint)
    {
        Tint = tint;
        return this;
    }

    public Node Faded(float alpha)
    {
        Alpha = alpha;
        return this;
    }

    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>Stores the node hidden: it is created when it is first shown.</summary>
    public Node Hidden()
    {
        Hide();
        return this;
    }

    static Matrix3x2 Inverse(Matrix3x2 matrix)
    {
        Matrix3x2.Invert(matrix, out var inverse);
        return inverse;
    }

    /// <summary>The horizontal scale of something of this <see cref="Thickness"/>, part of the way round.</summary>
    public static float WidthTurnedBy(float degrees, float thickness)
    {
        var cosine = float.CosPi(degrees / 180);
        return float.CopySign(float.Lerp(thickness, 1, Math.Abs(cosine)), cosine);
    }
}
