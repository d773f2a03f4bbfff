using Quorlix.Player;
using Quorlix.Reporting;

namespace Quorlix.Level;

/// <summary>Writes a win into the player's data, and saves. A level's result never goes down.</summary>
public sealed class ProgressRecorder(PlayDataSP data)
{
    const int ChallengesPerGroup = 3;

    int Level => data.currentLevelNumber;

    public void RecordWin(Progress result)
    {
        ReturnPlayCharge();
        OpenNextLevel();
        if (data.sCMode)
        {
            EnregistrementAvancementSC();
        }
        else
        {
            CheckSCUnlocking();
            EnregistrementAvancement(result);
        }

        data.Save();
    }

    public void RecordBossWin()
    {
        var world = data.currentWorldNumber;
        ReturnPlayCharge();
        data.animFinMondeVu[world - 1] = true;
        if (world == GameTables.WorldCount)
        {
            data.completionState = Completion.ScreenDue;
            AnalyticsManager.control.SendGameOver();
        }
        else
        {
            data.Unlock(GameTables.FirstLevelOfWorld[world]);
            if (data.etatOffre != SpecialOffer.None)
                AnalyticsManager.control.SendOffreTermineeSansAchat();
            (data.indexOffre, data.etatOffre) = (GameTables.WorldOffers[world - 1], SpecialOffer.Armed);
        }

        data.Save();
    }

    void ReturnPlayCharge()
    {
        if (!data.sCMode && data.nbFuel < GameTables.MaxPlayCharges)
            data.nbFuel++;
    }

    void OpenNextLevel()
    {
        // What follows the end of a stage is opened by its gate or its boss.
        if (!GameTables.levelPrePalier.Contains(Level) && data.Unlock(Level + 1))
            data.animCarteDeblocage = true;
    }

    /// <summary>Opens the group of challenges that this level guards.</summary>
    void CheckSCUnlocking()
    {
        var group = GameTables.sCDebloqueLevels.IndexOf(Level);
        if (group < 0 || data.sCNotif[group] != ChallengeNotice.NotOpened)
            return;

        data.sCNotif[group] = ChallengeNotice.Pending;

        // The first group is one challenge short.
        var first = ChallengesPerGroup * group - 1;
        data.sCprogress.AsSpan(Math.Max(0, first)..(first + ChallengesPerGroup)).Fill(ChallengeProgress.Open);
    }

    /// <summary>Records the result of a level of the map, with the crystals that it adds.</summary>
    void EnregistrementAvancement(Progress result)
    {
        ref var stored = ref data.progressList[Level - 1];
        if (data.currentWorldNumber == GameTables.WorldCount)
        {
            stored = stored.IsWon ? stored : Progress.Won;
            return;
        }

        if (result <= stored)
            return;

        Crystals() += result.Stars - stored.Stars;
        if (result == Progress.Perfect)
            data.perfect++;
        stored = result;
        data.animCarteEtoiles = true;
    }

    /// <summary>Records one more level of a challenge run. The first full run earns a super star and a booster of each kind.</summary>
    void EnregistrementAvancementSC()
    {
        ref var best = ref data.sCprogress[data.sCCurrentSection - 1];
        if (++data.sCCurrentSC == ChallengeProgress.Completed)
        {
            data.sCEnCours = false;
            if (best != ChallengeProgress.Completed)
            {
                data.superStars++;
                data.nbBouclier++;
                data.nbComboX2++;
            }
        }

        best = Math.Max(best, data.sCCurrentSC);
    }

    ref int Crystals()
    {
        switch (data.currentWorldNumber)
        {
            case 1: return ref data.cristaux;
            case 2: return ref data.cristaux2;
            default: return ref data.cristaux3;
        }
    }
}
