namespace Quorlix.Look;

/// <summary>
/// The speakers of the panels, alive in an arched stone frame. A portrait is 400 by 460 pixels about its centre, and its
/// <see cref="Sitter"/> is an ordinary member of the <see cref="Cast"/>.
/// </summary>
public static class Portraits
{
    const string SitterName = "sitter";

    public static Node Guardian() => Framed("guardian", Cast.Guardian(), scale: 1, focus: new(12, 338));

    public static Node Governor() => Framed("governor", Cast.Governor(), scale: 1.02f, focus: new(44, 392));

    public static Node Priestess() => Framed("priestess", Cast.Priestess(), scale: 1.08f, focus: new(52, 366));

    public static Node StormLord(string? start = null) => Framed("storm-lord", Cast.StormLord(start), scale: 0.74f, focus: new(8, 272));

    public static Node Shadow(string? start = null) => Framed("shadow", Cast.Shadow(start), scale: 0.78f, focus: new(10, 310));

    /// <summary>The sage of a world, from 1. The priestess also advises beyond the door.</summary>
    public static Node SageOf(int world) => world switch
    {
        1 => Guardian(),
        2 => Governor(),
        _ => Priestess(),
    };

    /// <summary>The character in a portrait, to make it talk or gesture.</summary>
    public static Actor Sitter(Node portrait) => portrait.Get(SitterName).Get<Actor>();

    /// <param name="focus">The point of the character that lies at the middle of the window.</param>
    static Node Framed(string name, Node sitter, float scale, Vector2 focus) => new Node("Portrait",
        new Node("back", new Sprite($"cast/portraits#{name}-back")),
        new Node("window", new Mask(), sitter.Named(SitterName).Scaled(scale).At(-focus * scale)).Sized(320, 380).At(0, 10),
        new Node("frame", new Sprite($"cast/portraits#{name}-frame"))).Sized(400, 460);
}
