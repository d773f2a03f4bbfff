namespace Quorlix.Player;

/// <summary>The states of a 30-minute offer, which a stage gate or a boss arms.</summary>
public enum SpecialOffer
{
    None = 0,
    Armed = 1,
    Running = 2,

    /// <summary>Still running, and its page has been seen.</summary>
    Seen = 3,
}
