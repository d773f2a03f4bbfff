/*
 * Gives the level screens' pictures names that the compiler checks, each field being converted
 * once from a string and then shared. Each string joins a path and a picture's name with a hash
 * sign; a mistake inside it still compiles, so a renamed picture must be changed here too.
 */
namespace Quorlix.LevelScreens;

/// <summary>The pictures that only the level screens use.</summary>
static class Art
{
    public static readonly Picture Altar = "levelscreens/shrine#altar";
    public static readonly Picture VerdictShade = "levelscreens/shrine#verdict-shade";
    public static readonly Picture Crest = "levelscreens/shrine#crest";
    /// <summary>
    /// The words are the other way round in the string, so a search for one form misses the other.
    /// </summary>
    public static readonly Picture BeyondCrest = "levelscreens/shrine#crest-beyond";
    public static readonly Picture Pedestal = "levelscreens/shrine#pedestal";
    public static readonly Picture Wreath = "levelscreens/shrine#wreath";
    public static readonly Picture Cartouche = "levelscreens/shrine#cartouche";
    public static readonly Picture Beam = "levelscreens/shrine#beam";
    public static readonly Picture Cloud = "levelscreens/shrine#cloud";
    public static readonly Picture Print = "levelscreens/shrine#print";
    public static readonly Picture PrintPin = "levelscreens/shrine#print-pin";
    public static readonly Picture Step = "levelscreens/shrine#step";
    public static readonly Picture Marble = "levelscreens/shrine#marble";
    public static readonly Picture Stamp = "levelscreens/shrine#stamp";
    /// <summary>
    /// From here on the path is that of the gate, not the shrine.
    /// </summary>
    public static readonly Picture Gate = "levelscreens/gate#arch";
    public static readonly Picture GateLight = "levelscreens/gate#light";
    public static readonly Picture GateDoor = "levelscreens/gate#door";
    public static readonly Picture Thorns = "levelscreens/gate#thorns";
}
