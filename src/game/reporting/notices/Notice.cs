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

        foreach (var group in Enumerable.Range(0, data.sCNotif.Length).Where(group => data.sCNotif[group] == ChallengeNotice.Pending))
        {
            data.sCNotif[group] = ChallengeNotice.Shown;
            news.Add(new ChallengesOpened(group));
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

    /// <summary>One card for each group of challenges that has opened.</summary>
    public sealed record ChallengesOpened(int Group) : Notice
    {
        public override Phrase Text => Texts.Key("notif_new_challenge");
    }
}
