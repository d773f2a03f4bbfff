using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Reporting;

/// <summary>One piece of news, which fills one card of the notice panel.</summary>
public abstract record Notice
{
    public abstract Phrase Text { get; }

    /// <summary>Finds what has not been announced yet, in the order of its cards, and marks it as announced.</summary>
    public static List<Notice> Checking(PlayerData data)
    {
        List<Notice> news = [];

        // One step of each kind at a time: a total that passed two is announced over two checks.
        foreach (var (kind, totals) in GameTables.starObjectifs.Index())
        {
            var next = data.rewardNotif[kind] + 1;
            if (next >= 0 && next < totals.Length && data.RewardTotal(kind) >= totals[next])
            {
                data.rewardNotif[kind] = next;
                news.Add(new CardEarned(kind));
            }
        }

        foreach (var (group, entries) in data.decouvInfo.Index())
        {
            foreach (var entry in Enumerable.Range(0, entries.Length).Where(entry => entries[entry] == Discovery.Found))
            {
                entries[entry] = Discovery.Announced;
                news.Add(new Discovered(group, entry));
            }
        }

        if (data.sCNotif.Contains(ChallengeNotice.Pending))
        {
            data.sCNotif.AsSpan().Replace(ChallengeNotice.Pending, ChallengeNotice.Shown);
            news.Add(new ChallengesOpened());
        }

        return news;
    }

    /// <param name="Kind">A <see cref="CardKind"/>.</param>
    public sealed record CardEarned(int Kind) : Notice
    {
        static readonly string[] textCarte = ["notif_carte_etoile", "notif_carte_perfect", "notif_carte_sc"];

        public override Phrase Text => Texts.Key(textCarte[Kind]);
    }

    /// <param name="Group">A <see cref="DiscoveryGroup"/>.</param>
    public sealed record Discovered(int Group, int Entry) : Notice
    {
        static readonly string[] textDecouv = ["notif_decouv_contree", "notif_decouv_perso", "notif_decouv_orva", "notif_decouv_bonus"];

        public override Phrase Text => Texts.Key(textDecouv[Group] + "_" + (Entry + 1));
    }

    /// <summary>
    /// One card, however many groups of challenges have opened: its words are for any number of them, and the panel has one such card
    /// to fill, so counting every group would leave the cards beyond it empty.
    /// </summary>
    public sealed record ChallengesOpened : Notice
    {
        public override Phrase Text => Texts.Key("notif_new_challenge");
    }
}
