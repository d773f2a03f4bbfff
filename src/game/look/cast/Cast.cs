namespace Quorlix.Look;

/// <summary>
/// The characters. Each is a node measured in pixels, facing right, with its origin between the feet. Its first animator takes the
/// triggers of <see cref="Cue"/>, and its <see cref="Actor"/> talks. A start is the cue to begin in, in place of the idle state.
/// </summary>
public static class Cast
{
    /// <summary>The ring is the part "ring", to be shown or hidden at will.</summary>
    public static Node Rera(string? start = null) => Look.Rera.Rig().Build(start);

    public static Node Zadav(string? start = null) => Look.Zadav.Build(start);

    public static Node Lali(string? start = null) => Look.Lali.Rig().Build(start);

    public static Node Bibu(string? start = null) => Look.Bibu.Rig().Build(start);

    public static Node Ridozu(string? start = null) => Look.Ridozu.Rig().Build(start);

    public static Node Ogg(string? start = null) => Look.Ogg.Rig().Build(start);

    public static Node Guardian(string? start = null) => Sages.Guardian().Build(start);

    public static Node Governor(string? start = null) => Sages.Governor().Build(start);

    public static Node Priestess(string? start = null) => Sages.Priestess().Build(start);

    public static Node StormLord(string? start = null) => Villains.StormLord().Build(start);

    public static Node Shadow(string? start = null) => Villains.Shadow().Build(start);
}
