using Quorlix.Player;

namespace Quorlix.Look;

/// <summary>One of the appearances that an orva can have: a kind, in one of its states.</summary>
public sealed class OrvaLook
{
    public static readonly OrvaLook White = new("white", 0xFFE9A8) { FaceDrop = 8 };
    public static readonly OrvaLook Red = new("red", 0xFF7A55);
    public static readonly OrvaLook Yellow = new("yellow", 0xFFE14D);
    public static readonly OrvaLook Blue = new("blue", 0x5CC0FF);
    public static readonly OrvaLook Black = Dark("black", 0xFF3D8B, OrvaFace.Glaring);
    public static readonly OrvaLook Spent = Dark("spent", 0x42445F, OrvaFace.Spent);
    public static readonly OrvaLook SwitchWhite = new("switch-white", 0xE4E9FF);
    public static readonly OrvaLook SwitchBlack = Dark("switch-black", 0xFF3D8B, OrvaFace.Glaring);
    public static readonly OrvaLook StopAndGo = new("stop-and-go", 0xB9F57A);
    public static readonly OrvaLook Spin = new("spin", 0x7CF5E2);
    public static readonly OrvaLook Key = new("key", 0xFFD65C);
    public static readonly OrvaLook Locked = new("locked", 0xA9C4DC) { Face = OrvaFace.Worried, FaceDrop = 10, FaceScale = 0.85f };
    public static readonly OrvaLook Unlocked = new("unlocked", 0xFFE9A8);

    static readonly OrvaLook[] Numbers =
        [.. Enumerable.Range(1, 5).Select(number => new OrvaLook($"number-{number}", 0xC9A8FF) { FaceDrop = 37, FaceScale = 0.74f })];

    static readonly OrvaLook[] Splits = [.. Enumerable.Range(0, 3).Select(level => new OrvaLook($"split-{level}", 0xCDEBFF))];

    OrvaLook(string name, int light) =>
        (Still, Body, Light) = ($"orvas/orvas#{name}", $"orvas/orvas#{name}-body", Color.Hex(light));

    public static IReadOnlyList<OrvaLook> All { get; } =
        [White, .. Numbers, Red, Yellow, Blue, Black, Spent, SwitchWhite, SwitchBlack, StopAndGo, Spin, .. Splits, Key, Locked, Unlocked];

    /// <summary>The whole orva as one picture, for an icon.</summary>
    public Picture Still { get; }

    /// <summary>The orva without its face and its glow.</summary>
    public Picture Body { get; }

    public Color Light { get; }

    /// <summary>The expression at rest.</summary>
    public OrvaFace Face { get; private init; } = OrvaFace.Smiling;

    /// <summary>A dark orva keeps its expression whatever happens, so that it is never taken for a friend.</summary>
    public bool IsDark { get; private init; }

    /// <summary>How far the eyes lie below the centre, in the units of the drawing.</summary>
    internal float FaceDrop { get; private init; } = 16;

    internal float FaceScale { get; private init; } = 1;

    /// <summary>The look by which a kind is known: white for the switching kind, the key for locks, halves for splits.</summary>
    public static OrvaLook Of(BallType type) => type switch
    {
        >= BallType.One and <= BallType.Five => Numbers[type - BallType.One],
        BallType.Red => Red,
        BallType.Yellow => Yellow,
        BallType.Blue => Blue,
        BallType.Black => Black,
        BallType.Switching => SwitchWhite,
        BallType.StopAndGo => StopAndGo,
        BallType.Spin => Spin,
        BallType.Split => Split(1),
        BallType.Lock => Key,
        _ => White,
    };

    /// <param name="level">How many more times it splits.</param>
    public static OrvaLook Split(int level) => Splits[Math.Clamp(level, 0, Splits.Length - 1)];

    public static OrvaLook Switching(bool isDangerous) => isDangerous ? SwitchBlack : SwitchWhite;

    static OrvaLook Dark(string name, int light, OrvaFace face) => new(name, light) { Face = face, FaceDrop = 8, IsDark = true };
}
