using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix.LevelScreens;

// What the player can press. The power-up slots and the boosters answer through their own classes.
public sealed partial class GestionScreen
{
    /// <summary>Lets a button spring back before the screen changes under it.</summary>
    const float PressSeconds = 0.15f;

    const float SecondsToNextStep = 0.33f, SecondsToHideRating = 2;

    /// <summary>The double-combo and shield boosters.</summary>
    readonly Booster comboDoubler, bouclier;

    /// <summary>Guards against a second press on quit, play, next and the tick.</summary>
    bool backToMenuPressed, jouerPressed, suivantPressed, tickPressed;

    /// <summary>Play. It and quit shut each other out, or a charge would be spent on a play that never starts.</summary>
    public void BoutonJouer()
    {
        if (!backToMenuPressed && SfxController.control.TakePress(ref jouerPressed))
            Start(WaitAndJouer());
    }

    /// <summary>Quit: back to the menu that the level came from.</summary>
    public void BoutonMenu()
    {
        if (!jouerPressed && SfxController.control.TakePress(ref backToMenuPressed))
            After(PressSeconds, mControl.BackToMenu);
    }

    /// <summary>Replay, after a defeat. With no play charge it brings out the medallion instead.</summary>
    public void BoutonRejouer()
    {
        if (Data.nbFuel <= 0)
            view.medalScript.CheckFuelRefill();

        if (Data.nbFuel > 0)
        {
            StartOver();
            return;
        }

        SfxController.control.PlayBoutonInterdit();
        JingleController.control.Play(Sounds.Interface.PanelIn);
        view.AllowReplay(false);
        view.medalScript.Node.Show();
    }

    /// <summary>The player has refilled the medallion: the replay goes ahead.</summary>
    public void ReactivateReplayButton()
    {
        view.AllowReplay(true);
        BoutonRejouer();
    }

    /// <summary>Retry, after a win, which has just given its play charge back.</summary>
    public void BoutonRetry()
    {
        animationEtoiles?.Stop();
        StartOver();
    }

    /// <summary>Next: the next level of a challenge run, the stage panel before a shut gate, or else the map.</summary>
    public void BoutonSuivant()
    {
        if (suivantPressed)
            return;

        suivantPressed = true;
        if (Data.sCMode)
        {
            SfxController.control.PlayBoutonStandard();
            After(SecondsToNextStep, mControl.Suivant);
        }
        else if (Data.currentLevelNumber == GameTables.levelPrePalier[Data.currentPalierObjective])
        {
            Start(WaitAndPalierDejaDebloque());
        }
        else
        {
            SfxController.control.PlayBoutonStandard();
            Start(WaitAndSuivant());
        }
    }

    /// <summary>Rate the game, which is asked for no more after that.</summary>
    public void BoutonCommenter()
    {
        if (Data.dejaCommente)
            return;

        Data.dejaCommente = true;
        AnalyticsManager.control.SendCommenter();
        Data.Save();
        Links.OpenStore();
        After(SecondsToHideRating, view.blocCommenter.Hide);
    }

    /// <summary>Share a picture of the win.</summary>
    public void BoutonPhoto()
    {
        if (Data.sCMode)
            ShareManager.control.PhotoScreenOutWinSC();
        else if (IsLastWorld)
            ShareManager.control.PhotoScreenOutWin4();
        else
            ShareManager.control.PhotoScreenOutWin();
    }

    /// <summary>Swaps the two power-ups, and remembers that the player likes this pair that way round.</summary>
    public void PermuteBonus()
    {
        JingleController.control.Play(Sounds.Rewards.PowerUpSwap);
        mControl.PermuteBonus();
        var (right, left) = ((int)mControl.bonusDroite, (int)mControl.bonusGauche);
        Data.prefBonusBonus[right, left] ^= true;
        Data.prefBonusBonus[left, right] ^= true;
        Data.Save();
        Altar.ShowSwap();
    }

    /// <summary>Moves one charge to the right power-up.</summary>
    public void PushBonusDroite() => PushBonus(Side.Right);

    /// <summary>Moves one charge to the left power-up.</summary>
    public void PushBonusGauche() => PushBonus(Side.Left);

    /// <summary>Takes the first double combo, out of the stock that its lesson gave.</summary>
    public void SetFreeComboDoubler() => comboDoubler.SetFree();

    /// <summary>Takes the first shield, out of the stock that its lesson gave.</summary>
    public void SetFreeBouclier()
    {
        bouclier.SetFree();
        CompteurJetons.control.SetCompteurGauche();
    }

    /// <summary>The shop has closed, and there may be more boosters in stock.</summary>
    public void ResetPostShop()
    {
        comboDoubler.ResetPostShop();
        bouclier.ResetPostShop();
    }

    void PushBonus(Side to)
    {
        if (mControl.Slots.MoveCharge(to))
            JingleController.control.Play(Sounds.Rewards.PowerUpCharge, 0.5f);
        Altar.RefreshBonusText();
    }

    void StartOver()
    {
        SfxController.control.PlayBoutonStandard();
        mControl.InitialisationRejouer();
        SetScreenIn();
    }

    IEnumerable<Wait> WaitAndJouer()
    {
        // Until the stone doors take over: a shop opened now would stay over the play.
        view.Blocker.Show();
        view.consoPierre.IsShown = !Data.sCMode;
        yield return Wait.Seconds(PressSeconds);
        mControl.Jouer();
        yield return Wait.Seconds(LevelScreenView.SecondsToSpendCharge - PressSeconds);
        view.consoPierre.Hide();
    }

    IEnumerable<Wait> WaitAndSuivant()
    {
        yield return Wait.Seconds(PressSeconds);
        Data.animCarteParcours = true;
        mControl.Suivant();
    }

    /// <summary>Refuses to go on, and shows the gate that is in the way. Next may then be pressed again.</summary>
    IEnumerable<Wait> WaitAndPalierDejaDebloque()
    {
        yield return Wait.For(WaitAndManqueEtoile());
        suivantPressed = false;
    }

    /// <summary>The refused sound, then the stage panel.</summary>
    IEnumerable<Wait> WaitAndManqueEtoile()
    {
        SfxController.control.PlayBoutonInterdit();
        yield return Wait.Seconds(PressSeconds);
        ShowStagePanel();
    }
}
