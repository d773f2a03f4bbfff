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
}
