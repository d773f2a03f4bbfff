using Quorlix.Player;
using Quorlix.Reporting;

namespace Quorlix.Level;

/// <summary>Keeps the counters that the analytics read, and sends the events of a win. Its callers save.</summary>
public sealed class PlayStatistics(Master master, PlayDataSP data)
{
    static AnalyticsManager Analytics => AnalyticsManager.control;

    Progress Stored => data.progressList[data.currentLevelNumber - 1];

    /// <summary>The continues of this play. The daily spin's gift counts, though it never raised the price.</summary>
    int Continues => master.continueUsed + (master.zadavContinueUsed ? 1 : 0);

    public void CountStart()
    {
        var (shields, doubles) = (master.bouclierSelected ? 1 : 0, master.doubleCombo ? 1 : 0);
        if (data.sCMode)
        {
            data.stat_chall_nbBouc += shields;
            data.stat_chall_nbBouc_tot[data.sCCurrentSection - 1] += shields;
            return;
        }

        data.stat_session_nbPlay++;
        if (Stored.IsWon)
        {
            data.stat_lvl_nbPlayLvlOther++;
            data.stat_lvl_nbBouclLvlOther += shields;
            data.stat_lvl_nbX2LvlOther += doubles;
        }
        else
        {
            data.stat_lvl_nbPlayLvlMax++;
            data.stat_lvl_nbBouclLvlMax += shields;
            data.stat_lvl_nbX2LvlMax += doubles;
        }
    }

    /// <summary>Counts a continue, and the coins that it cost.</summary>
    public void CountContinue(int price)
    {
        if (data.sCMode)
        {
            data.stat_chall_nbCont++;
            data.stat_chall_costCont_tot[data.sCCurrentSection - 1] += price;
        }
        else if (data.IsBossLevel || !Stored.IsWon)
        {
            data.stat_lvl_costContLvlMax += price;
        }
        else
        {
            data.stat_lvl_costContLvlOther += price;
        }
    }

    /// <summary>Reports a won level, if it is a first win or a better one. It must run before the win is recorded.</summary>
    public void ManageStatsVictoire()
    {
        if (data.sCMode)
        {
            var completesRun = data.sCCurrentSC == ChallengeProgress.Completed - 1;
            if (completesRun && data.sCprogress[data.sCCurrentSection - 1] < ChallengeProgress.Completed)
                Analytics.SendChallengeCompleted();
            return;
        }

        var hasStars = data.currentWorldNumber < GameTables.WorldCount;
        var result = hasStars ? master.Result : Progress.Won;
        if (!Stored.IsWon)
            CountFirstWin();
        if (result > Stored)
            SendResult(result, master.bouclierSelected, hasStars && master.doubleCombo);
    }

    /// <summary>Reports a beaten boss.</summary>
    public void ManageStatsVictoireBoss()
    {
        CountFirstWin();
        SendResult(Progress.Won, shield: false, doubleCombo: false);
    }

    void CountFirstWin()
    {
        data.stat_session_nbProgress++;
        Analytics.SendLevelCompleted1();
    }

    void SendResult(Progress result, bool shield, bool doubleCombo) =>
        Analytics.SendLevelCompleted2(result.Stars, result == Progress.Perfect, Continues, shield, doubleCombo, master.nbBonusUsed);
}
