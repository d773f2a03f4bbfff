namespace Quorlix.Look;

/// <summary>
/// A stage's living backdrop, for any screen. From back to front: the sky with its far scenery, shafts of light, a middle and a near
/// strip on each side, mist and motes. The planes are laid out in world units, and cover every screen from 4:3 to 21:9.
/// </summary>
public static class Scenery
{
    /// <summary>Where feet stand on the ground of <see cref="Standing"/>, in pixels from the middle of the screen.</summary>
    public const float GroundY = -235;

    /// <summary>How far the sky can sink, in world units, before its top edge would show at 4:3.</summary>
    public const float SkyTravel = 1;

    const float Pixel = 1 / Camera.PixelsPerUnit;
    const float MiniatureScale = 0.56f;
    const float SkyY = 88 * Pixel;
    const float GroundCentreY = (GroundY - 30) * Pixel;
    const float TileHeight = 1024 * Pixel;
    const float MiddleX = -600 * Pixel;
    const float NearestEdge = 620 * Pixel;

    /// <summary>From the screen's edge to the centre of the near strip, which starts a little outside it.</summary>
    const float NearInset = 167 * Pixel;

    /// <summary>World units a second. The nearer plane passes faster.</summary>
    const float MiddleSpeed = 0.55f, NearSpeed = 1.3f;

    /// <summary>The scenery falls past, as it does in play. It brings its own canvas, behind everything else.</summary>
    public static Node Rising(Stage stage) => OnCanvas(Planes(stage, MiddleStrips(stage, rises: true), NearStrips(stage, rises: true)));

    /// <summary>Only the light and the air move. It brings its own canvas, behind everything else.</summary>
    public static Node Still(Stage stage) => OnCanvas(Planes(stage, MiddleStrips(stage, rises: false), NearStrips(stage, rises: false)));

    /// <summary>Still, with ground to stand on at <see cref="GroundY"/>. It brings its own canvas, behind everything else.</summary>
    public static Node Standing(Stage stage) => OnCanvas(StandingInWorld(stage));

    /// <summary>The same in the world, where a camera can move in on it.</summary>
    public static Node StandingInWorld(Stage stage) => Planes(stage,
        MiddleStrips(stage, rises: false),
        Node.InPixels("Ground", new Sprite(stage.Picture("ground"))).At(0, GroundCentreY),
        NearStrips(stage, rises: false));

    /// <summary>A still view at about half size, in pixels, for a picture in a window.</summary>
    /// <param name="figures">Placed from the middle of the ground.</param>
    public static Node Miniature(Stage stage, float groundY, params ReadOnlySpan<IPart?> figures) => new("Picture",
        new Node("Scenery",
            Widgets.Image(stage.Picture("sky")).At(0, 60),
            Widgets.Image(stage.Picture("middle")).At(-520, 0),
            Widgets.Image(stage.Picture("middle")).At(520, 120).Scaled(-1, 1),
            Widgets.Image(stage.Picture("ground")).At(0, groundY / MiniatureScale - 30)).Scaled(MiniatureScale),
        new Node("Figures", figures).At(0, groundY));

    public static Node Sky(Stage stage) => new("Sky", Node.InPixels("Picture", new Sprite(stage.Picture("sky"))).At(0, SkyY));

    /// <summary>Shafts of light that lean away from the stage's sun, and slowly breathe.</summary>
    public static Node Shafts(Stage stage)
    {
        var breathing = new Clip("breathe", 14).Sway("Fan", Property.Rotation, 3).Sway("Fan", Property.Alpha, 0.2f, 2, about: 0.4f).Loop();
        var light = new Sprite("backdrops/light#shafts") { Color = stage.Sun.Light };
        var fan = new Node("Fan", new Node("Light", light).Scaled(2.4f, 2.9f).At(0, -370));
        return Node.InPixels("Shafts", fan, new Animator(breathing)).At(stage.Sun.Side * 2, 5.4f).Rotated(stage.Sun.Side * -16);
    }

    public static Node MiddleStrips(Stage stage, bool rises) =>
        BothSides("Middle", shift => Strip(stage.Picture("middle"), rises ? MiddleSpeed : 0).At(MiddleX, shift));

    public static Node NearStrips(Stage stage, bool rises) => BothSides("Near", shift =>
        new Node("Edge", new ScreenEdge(NearestEdge), Strip(stage.Picture("near"), rises ? NearSpeed : 0).At(NearInset, shift)));

    /// <summary>Banks of mist, white until their <see cref="Graphic.Color"/> is set.</summary>
    public static Node Mist() => Node.InPixels("Mist", new Particles(Weather.Mist) { PlaysWhenShown = true }).At(0, -0.8f);

    public static Node Air(ParticleStyle weather) => Node.InPixels("Air", new Particles(weather) { PlaysWhenShown = true });

    static Node Planes(Stage stage, params ReadOnlySpan<IPart?> strips)
    {
        var mist = Mist();
        mist.Get<Particles>().Color = stage.Mist;
        return new Node("Scenery", [Sky(stage), Shafts(stage), mist, .. strips, Air(stage.Air)]);
    }

    static Node OnCanvas(Node planes) =>
        new("Backdrop", new Canvas(DrawOrder.Backdrop, CanvasFit.Height), planes.Scaled(Camera.PixelsPerUnit));

    /// <summary>The right side is the left one mirrored, and shifted up so that the eye does not pair them.</summary>
    static Node BothSides(string name, Func<float, Node> side) =>
        new(name, new Node("Left", side(0)), new Node("Right", side(0.45f * TileHeight)).Scaled(-1, 1));

    static Node Strip(Picture picture, float speed) => new("Strip", speed > 0 ? new SpriteScroller(speed, TileHeight) : null,
        Tile(picture, -1), Tile(picture, 0), Tile(picture, 1));

    static Node Tile(Picture picture, int row) => Node.InPixels("Tile", new Sprite(picture)).At(0, row * TileHeight);
}
