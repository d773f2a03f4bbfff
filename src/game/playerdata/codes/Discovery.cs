namespace Quorlix.Player;

/// <summary>The steps that an entry of the discoveries book goes through.</summary>
public enum Discovery
{
    Unknown = 0,
    Found = 1,

    /// <summary>The notice panel has told of it.</summary>
    Announced = 2,

    /// <summary>Opened in the book, which gave its first coin.</summary>
    Read = 3,

    /// <summary>Its second coin has been collected.</summary>
    Rewarded = 4,
}
