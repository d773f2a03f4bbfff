namespace Quorlix.Player;

/// <summary>The states of the 48-hour offer of the starter pack and the bibu.</summary>
public enum InitialOffer
{
    NotStarted = 0,
    Running = 1,
    BothBought = 2,

    /// <summary>The shop was closed after both items were bought.</summary>
    ShopClosed = 3,
    Ended = 4,
}
