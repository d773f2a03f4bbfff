using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>How one of the cast is put on a set.</summary>
/// <param name="Head">From the feet to just over the head, on the set.</param>
/// <param name="Girth">The width of the shadow on the ground.</param>
/// <param name="Ink">The colour of the name on the bubble.</param>
public sealed record Role(string Name, Func<string?, Node> Build, float Scale, Vector2 Head, float Girth, Color Ink)
{
    public static readonly Role Rera = new("Rera", Cast.Rera, 0.88f, new(22, 312), 130, Color.Hex(0xE8574A));
    public static readonly Role Zadav = new("Zadav", Cast.Zadav, 0.9f, new(26, 308), 240, Color.Hex(0x6A55D8));
    public static readonly Role Lali = new("Lali", Cast.Lali, 0.88f, new(20, 322), 170, Color.Hex(0xB23A86));
    public static readonly Role Ridozu = new("Ridozu", Cast.Ridozu, 0.76f, new(124, 366), 170, Color.Hex(0x129C9C));
    public static readonly Role Ogg = new("Ogg", Cast.Ogg, 0.8f, new(50, 356), 350, Color.Hex(0x8A68B8));

    public static readonly Role Guardian =
        new("Guardian", Cast.Guardian, 0.8f, new(30, 392), 250, Color.Hex(0x3E8E48)) { TitleKey = "speaker_guardian" };

    public static readonly Role Governor =
        new("Governor", Cast.Governor, 0.76f, new(70, 400), 170, Color.Hex(0x9A2F5E)) { TitleKey = "speaker_governor" };

    public static readonly Role Priestess =
        new("Priestess", Cast.Priestess, 0.8f, new(40, 400), 250, Color.Hex(0x6A48C0)) { TitleKey = "speaker_priestess" };

    /// <summary>The text on the bubble of one who goes by a title, which is translated where a name is not.</summary>
    public string? TitleKey { get; init; }

    /// <summary>The same, farther from the eye.</summary>
    public Role Shrunk(float share) => this with { Scale = Scale * share, Head = Head * share, Girth = Girth * share };
}
