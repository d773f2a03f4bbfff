using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>The summary of one level, which the map's dock and the start screen show before it is played.</summary>
public sealed record ContenuBoules
{
    /// <summary>The letters of the indicators, in the order they are shown.</summary>
    public const string Letters = "BNLTPCE3SDFKM";

    /// <summary>The level's right and left power-ups.</summary>
    public PowerUp bonusDroite, bonusGauche;

    /// <summary>It has white orvas, black ones, and line, head and spike capsules.</summary>
    public bool presenceB, presenceN, presenceL, presenceT, presenceP;

    /// <summary>It has count-downs, coloured orvas, numbered ones and spinning ones.</summary>
    public bool presenceC, presenceE, presence3, presenceS;

    /// <summary>It has split orvas, stop-and-go ones, keys and switching ones.</summary>
    public bool presenceD, presenceF, presenceK, presenceM;

    /// <summary>One <see cref="LevelType"/>, or two as the tens and the units.</summary>
    public int levelType;

    /// <summary>The character in the dock: the guardian (0), the governor, the priestess or the shadow (3).</summary>
    public int persoDock;

    /// <summary>Whether the indicator of one of the <see cref="Letters"/> is shown.</summary>
    public bool Has(char letter) => letter switch
    {
        'B' => presenceB,
        'N' => presenceN,
        'L' => presenceL,
        'T' => presenceT,
        'P' => presenceP,
        'C' => presenceC,
        'E' => presenceE,
        '3' => presence3,
        'S' => presenceS,
        'D' => presenceD,
        'F' => presenceF,
        'K' => presenceK,
        'M' => presenceM,
        _ => throw new ArgumentOutOfRangeException(nameof(letter)),
    };
}
