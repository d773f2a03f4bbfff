namespace Quorlix.WorldMap;

/// <summary>The pictures of a level's marker. The last five are those of a challenge's levels once cleared.</summary>
public enum MarkerLook
{
    Locked,
    Open,
    Perfect,
    Cleared1,
    Cleared2,
    Cleared3,
    Cleared4,
    Cleared5,
}
