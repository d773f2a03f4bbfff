/*
 * Carries a decided phase from its win or loss to the director. Victoire and Defaite act at once:
 * they put the power-ups away, update the combo or strike the boss, then start Gagne or Perdu.
 * Those sequences wait for the field to clear before they call the director, and a loss may also
 * wait for the continue offer. The lives are read afresh after that wait, so a life gained
 * meanwhile changes how the loss ends.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Pieces;

public sealed partial class Jeu
{
    const int FirstLevelWithContinue = 6;

    /// <summary>Beyond the door there are no stars to win, and so no best combo.</summary>
    const int StarlessWorld = 4;

    const float FadeSeconds = 0.2f;

    static PlayDataSP Data => PlayDataSP.control;

    /// <summary>
    /// Still true while the last life is being lost, since the director counts that life until the
    /// loss is handed over.
    /// </summary>
    bool IsOnLastLife => mControl.nbVies == 1;

    protected override void Victoire()
    {
        PutPowerUpsAway();
        // The phase just won is the last but one: with 5 phases, counted from 0, that is phase 3.
        if (mControl.currentPhase == mControl.nbPhases - 2)
            menuControl?.LastRoundCor();
        if (IsLastPhase)
            mControl.LockPause();
        SfxController.control.Play(Sounds.Phases.Yeah, IsLastPhase ? 1 : 0.8f);
        base.Victoire();
        if (Data.IsBossLevel)
        {
            StrikeBoss();
        }
        else
        {
            RaiseCombo();
            ShowProgress();
        }

        Start(Gagne());
    }

    protected override void Defaite()
    {
        PutPowerUpsAway();
        if (!Data.IsBossLevel)
        {
            // Breaks the running combo; currentComboMax, the best so far, stands.
            mControl.currentCombo = 0;

            // A perfect that the booster has already made keeps its bar.
            if (!mControl.doubleCombo || mControl.currentComboMax < mControl.nbPhases)
                menuControl?.ResetComboBar();
        }

        menuControl?.LifeDown();
        base.Defaite();
        Start(Perdu());
    }

    void PutPowerUpsAway()
    {
        bonus.ResetBonus();
        foreach (var side in bonus.FilledSides)
            menuControl?.LightOffBonus(side);
    }

    void RaiseCombo()
    {
        mControl.currentCombo += mControl.doubleCombo ? 2 : 1;
        menuControl?.UpdateComboStampText();
        if (Data.dCMode || Data.sCMode || Data.currentWorldNumber == StarlessWorld)
        {
            menuControl?.sonVictoire();
            return;
        }

        // Read before the maximum is raised, so that the step that fills the bar still gets its
        // animation. With 5 phases and the booster, wins from 0 make 2, 4 and 6: the third is
        // animated, and a fourth gets just the sound.
        var wasPerfect = mControl.currentComboMax >= mControl.nbPhases;
        mControl.currentComboMax = Math.Max(mControl.currentComboMax, mControl.currentCombo);
        if (!mControl.doubleCombo)
            menuControl?.ComboUpAnim();
        else if (wasPerfect)
            menuControl?.PlaySonCroissance();
        else
            menuControl?.DoubleComboUpAnim();
    }

    /// <summary>
    /// The challenge's time and counters are brought up to date before the final effects, so the
    /// last phase counts too.
    /// </summary>
    void ShowProgress()
    {
        if (Data.dCMode)
        {
            mControl.UpdateDCTimer();
            menuControl?.SetDCCompteurs();
        }

        if (IsLastPhase && mControl.panSageLoaded)
        {
            menuControl?.EffetFinalSage();
        }
        else if (IsLastPhase)
        {
            menuControl?.EffetFinalStandard();
        }
        else if (!Data.dCMode)
        {
            menuControl?.ShowComboStamp();
            menuControl?.LevelUpAnim();
        }
    }

    void StrikeBoss()
    {
        if (!IsLastPhase)
        {
            mControl.monstres?.DestroyMonstre();
            return;
        }

        JingleController.control.VictoireJingle();
        MusicController.control.FadeToSilence(0.5f);
        mControl.monstres?.DestroyLastMonstre();
    }

    /// <summary>Hands a won phase to the director, once the hero has had his moment and the field is empty.</summary>
    IEnumerable<Wait> Gagne()
    {
        yield return Wait.For(FieldCleared(IsLastPhase ? Tuning.timeWinningToWaitingFinal : timeWinningToWaiting));
        if (Data.IsBossLevel)
            mControl.VictoirePhaseBoss();
        else
            mControl.VictoirePhase();
    }

    /// <summary>Hands a lost phase to the director, after the continue offer if one is due.</summary>
    IEnumerable<Wait> Perdu()
    {
        // Takes the last life and level 6 or later. The daily challenge makes no offer, except on
        // a boss level.
        var isOffered = IsOnLastLife && Data.currentLevelNumber >= FirstLevelWithContinue && (Data.IsBossLevel || !Data.dCMode);
        if (isOffered)
        {
            yield return Wait.Seconds(0.5f);
            yield return Wait.Until(() => !mControl.gainCoinEnCours);
            menuControl?.ContinuePopUp();
            yield return Wait.Seconds(0.333f);
        }

        yield return Wait.For(FieldCleared(timeDyingToWaiting));

        // The very first offer has no time limit.
        yield return Wait.Until(() => !shopIsOpen && !(isOffered && IsOnLastLife && !Data.tutoContinueVu));

        // Lives gained during the offer make this false, and he stands up for the next attempt.
        // Otherwise he stays down for now; on an ordinary level PerduJingleAndOut revives him
        // after the fade.
        if (IsOnLastLife)
            menuControl?.DesactiveCompteur();
        else
            Revive();

        if (Data.IsBossLevel)
            mControl.DefaitePhaseBoss();
        else if (IsOnLastLife)
            yield return Wait.For(PerduJingleAndOut());
        else
            mControl.DefaitePhase();
    }

    /// <summary>Ends a lost play: jingle, fade, then the lose screen.</summary>
    IEnumerable<Wait> PerduJingleAndOut()
    {
        MusicController.control.FadeToSilence(0.1f);
        JingleController.control.DefaiteJingle();
        Fader.control.Transition(FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        // The screen is black now, so the hero can stand up unseen.
        Revive();
        mControl.DefaitePhase();
    }
}
