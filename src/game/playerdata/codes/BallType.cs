namespace Quorlix.Player;

/// <summary>The kinds of orva, with the numbers that levels store and that index the pools.</summary>
public enum BallType
{
    White = 0,
    One = 1,
    Two = 2,
    Three = 3,
    Four = 4,
    Five = 5,
    Red = 6,
    Yellow = 7,
    Blue = 8,
    Black = 9,

    /// <summary>White and black by turns.</summary>
    Switching = 10,
    StopAndGo = 11,
    Spin = 12,
    Split = 13,

    /// <summary>A key, or one of the orvas that wait for it.</summary>
    Lock = 14,
}
