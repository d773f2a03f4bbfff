using Quorlix.Player;

namespace Quorlix.WorldMap;

/// <summary>
/// The rule of a stock of charges: so many at most, one back every so many minutes, and all of them at once for a coin, a gift or a video.
/// It keeps nothing itself: the stock and its dates are fields of the save.
/// </summary>
public sealed class RefillClock
{
    public const int RefillPrice = 1;

    /// <summary>The videos allowed in one window.</summary>
    public const int nbPubsMax = 2;

    public static readonly TimeSpan VideoWindow = TimeSpan.FromMinutes(120);

    /// <summary>The medallion's gems.</summary>
    public static readonly RefillClock PlayCharges = new(GameTables.MaxPlayCharges, minutes: 30, new(
        GiftIndex: Gift.PlayCharges,
        Stock: () => ref Data.nbFuel,
        Since: () => ref Data.refDate,
        VideosSeen: () => ref Data.nbPubsVues,
        WindowStart: () => ref Data.refDatePubs,
        CoinRefills: () => ref Data.stat_session_nbRefillCoin,
        GiftRefills: () => ref Data.stat_session_nbRefillZadav,
        VideoRefills: () => ref Data.stat_session_nbRefillPub));

    /// <summary>The challenges' moon.</summary>
    public static readonly RefillClock ChallengeCharge = new(capacity: 1, minutes: 60, new(
        GiftIndex: Gift.ChallengeCharge,
        Stock: () => ref Data.nbFuelSC,
        Since: () => ref Data.refDateSC,
        VideosSeen: () => ref Data.nbPubsVuesSC,
        WindowStart: () => ref Data.refDatePubsSC,
        CoinRefills: () => ref Data.stat_session_nbRefillSCCoin,
        GiftRefills: () => ref Data.stat_session_nbRefillSCZadav,
        VideoRefills: () => ref Data.stat_session_nbRefillSCPub));

    readonly Fields saved;

    RefillClock(int capacity, int minutes, Fields saved) =>
        (Capacity, Period, this.saved) = (capacity, TimeSpan.FromMinutes(minutes), saved);

    delegate ref T Field<T>();

    public int Capacity { get; }

    public TimeSpan Period { get; }

    public int Charges => saved.Stock();

    public bool IsEmpty => Charges <= 0;

    public bool IsFull => Charges >= Capacity;

    /// <summary>How long the next charge has been on its way.</summary>
    public TimeSpan Elapsed => Data.UtcNow - saved.Since();

    public bool HasGift => Data.zadavGift[saved.GiftIndex];

    public bool HasVideoLeft => saved.VideosSeen() < nbPubsMax;

    static PlayDataSP Data => PlayDataSP.control;

    /// <summary>Takes a charge. The clock starts when the stock stops being full. The caller saves.</summary>
    public void Spend()
    {
        if (IsFull)
            saved.Since() = Data.UtcNow;
        saved.Stock()--;
    }

    /// <summary>Adds the charges that time has brought back. A clock that was set back costs nothing and gives nothing.</summary>
    public void CheckFuelRefill()
    {
        var periods = Elapsed / Period;
        if (IsFull || periods is >= 0 and < 1)
            return;

        if (periods < 0)
            saved.Since() = Data.UtcNow;
        else if (periods >= Capacity)
            saved.Stock() = Capacity;
        else
            Regain((int)periods);
        Data.Save();
    }

    /// <summary>Ends the window of videos, if its time is up. A window that starts after now restarts now, as the refill clock does.</summary>
    public void CheckLimitationPubs()
    {
        if (saved.VideosSeen() == 0)
            return;

        if (saved.WindowStart() > Data.UtcNow)
            saved.WindowStart() = Data.UtcNow;
        else if (Data.UtcNow - saved.WindowStart() >= VideoWindow)
            saved.VideosSeen() = 0;
        else
            return;

        Data.Save();
    }

    /// <summary>A countdown has run out under the player's eyes.</summary>
    public void RegainOne()
    {
        Regain(1);
        Data.Save();
    }

    public void Refill()
    {
        saved.Stock() = Capacity;
        Data.Save();
    }

    public void RefillWithGift()
    {
        Data.zadavGift[saved.GiftIndex] = false;
        saved.GiftRefills()++;
        Refill();
    }

    /// <summary>Says false, and changes nothing, when the player cannot pay.</summary>
    public bool RefillWithCoin()
    {
        if (Data.coins < RefillPrice)
            return false;

        Data.coins -= RefillPrice;
        saved.CoinRefills()++;
        Refill();
        return true;
    }

    public void RefillWithVideo()
    {
        if (saved.VideosSeen()++ == 0)
            saved.WindowStart() = Data.UtcNow;
        saved.VideoRefills()++;
        Refill();
    }

    void Regain(int charges)
    {
        saved.Stock() = Math.Min(Capacity, Charges + charges);
        saved.Since() += charges * Period;
    }

    /// <summary>Where a stock lives in the save.</summary>
    sealed record Fields(
        int GiftIndex, Field<int> Stock, Field<DateTime> Since, Field<int> VideosSeen, Field<DateTime> WindowStart,
        Field<int> CoinRefills, Field<int> GiftRefills, Field<int> VideoRefills);
}
