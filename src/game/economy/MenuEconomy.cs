namespace Quorlix.Economy;

/// <summary>What the economy adds to the main menu.</summary>
public static class MenuEconomy
{
    /// <summary>The review menu, and the daily spin, which is stored hidden.</summary>
    public static Node Build(out ZadavDailySpin spin)
    {
        spin = new ZadavDailySpin();
        return new Node("Economy", spin.Build(), new Node("ReviewerAccess", new ReviewerAccess()));
    }
}
