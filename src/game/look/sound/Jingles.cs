namespace Quorlix.Look;

/// <summary>Short pieces that play once while the music is silent. Each is written to the timing of its scene.</summary>
public static class Jingles
{
    /// <summary>A level is won.</summary>
    public static readonly Sound Victory = new("jingles/victory");

    /// <summary>A level is lost or given up.</summary>
    public static readonly Sound Defeat = new("jingles/defeat");

    /// <summary>A world opens on the main menu: it has 11 s, and its last chord falls at 8 s.</summary>
    public static readonly Sound Stele = new("jingles/stele");

    /// <summary>The fourth world opens: it starts 9 s into <see cref="Stele"/> and has 13 s.</summary>
    public static readonly Sound SteleFinal = new("jingles/stele-final");

    /// <summary>A power-up's puzzle is completed: it has 11.5 s.</summary>
    public static readonly Sound Mastery = new("jingles/mastery");
}
