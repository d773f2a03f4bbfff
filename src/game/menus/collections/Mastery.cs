using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>How one power-up's page looks and reads.</summary>
/// <param name="Keys">The stem of its five texts.</param>
/// <param name="ShareColor">The ground of its photo.</param>
public sealed record Mastery(string Keys, Picture Painting, Color ShareColor)
{
    /// <summary>In the order of the masteries.</summary>
    public static IReadOnlyList<Mastery> All { get; } =
    [
        new("mc_spec_vague", "collections/wave", Color.Hex(0x1D999A)),
        new("mc_spec_freeze", "collections/freeze", Color.Black),
        new("mc_spec_pop", "collections/capsule-removal", Color.Hex(0xB52FE4)),
        new("mc_spec_chrono", "collections/count-down-reset", Color.Hex(0xFF5B44)),
        new("mc_spec_ligne", "collections/fixed-line", Color.Hex(0x47AE32)),
        new("mc_spec_protect", "collections/protect", Color.Hex(0x4D9DDA)),
        new("mc_spec_boom", "collections/blast", Color.Hex(0xD71600)),
    ];

    public Phrase Title => Text(1);

    public Phrase Subtitle => Text(3);

    /// <summary>What the page says until the puzzle is solved.</summary>
    public Phrase Promise => Text(4);

    /// <summary>The tale of the painting, told once it is whole.</summary>
    public Phrase Tale => Text(5);

    Phrase Text(int number) => Texts.Key($"{Keys}_{number}");
}
