using Quorlix.Look;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix.Menus;

// The page of one power-up, where cards are turned over and then put in order.
public sealed partial class MenuCollections
{
    public const float FinaleSeconds = 11;
    public const float PageExitSeconds = 0.34f;

    readonly PuzzlePageView page;

    /// <summary>The page may be left.</summary>
    bool exitSousMenuCartePossible;

    /// <summary>The page opened on a picture that was already whole.</summary>
    bool bonusCompleted;

    /// <summary>The power-up whose page is open, by its row in the masteries.</summary>
    public int currentBonus { get; private set; }

    public Puzzle Puzzle => new(Data, currentBonus);

    public IReadOnlyList<PuzzleCard> Cards => page.Cards;

    /// <summary>What a photo takes in.</summary>
    public Node refRectShare => page.refRectShare;

    /// <summary>Opens the page of a power-up.</summary>
    public void BoutonBonus(int indexBonus)
    {
        SfxController.control.PlayBoutonStandard();
        AllowExit(true);
        currentBonus = indexBonus;
        InitText();
        view.Node.Hide();
        page.Node.Show();

        bonusCompleted = Puzzle.Stock == 0 && CheckPuzzleCompletion();
        page.cardContener.IsShown = !bonusCompleted;
        if (bonusCompleted)
            page.layOutAnim.Play(PuzzlePageView.Complete);
        else if (Puzzle.Stock > 0)
            BeginRevealing();
        else
            BeginArranging(PuzzlePageView.Arranging);
    }

    /// <summary>Leaves the page, unless a stage of it is ending.</summary>
    public void ExitMenuCarte()
    {
        if (!exitSousMenuCartePossible)
            return;

        exitSousMenuCartePossible = false;
        SfxController.control.PlayBoutonStandard();
        LockCards();
        view.Node.Show();
        page.menuCarteAnim.Trigger(Window.Depart);
        SetBonus();

        // Now rather than once the page is gone, so that the badge uncovered as it leaves does not count the cards just turned.
        SetNotifThisBonus(currentBonus);
        After(PageExitSeconds, () =>
        {
            page.Node.Hide();
            page.cardContener.Hide();
            if (!bonusCompleted)
                Data.Save();
        });
    }

    /// <summary>Says whether the power-up is mastered, and masters it if its puzzle has just been solved.</summary>
    public bool CheckPuzzleCompletion()
    {
        if (!Puzzle.IsMastered && Puzzle.IsSolved)
        {
            Data.maitriseBonus[currentBonus] = true;
            Data.Save();
        }

        return Puzzle.IsMastered;
    }

    /// <summary>A card was turned: dims those that can no longer be, and ends the stage with the last of the stock.</summary>
    public void CardRevealed()
    {
        page.UpdateMiniCompteurs(Puzzle);
        foreach (var card in Cards.Where(card => !card.Piece.IsRevealed && !Puzzle.CanReveal(card.indexGrid)))
            card.View.Dim();
        if (Puzzle.Stock == 0)
            Start(WaitAndFinSelectionMode());
    }

    /// <summary>A swap has solved the puzzle.</summary>
    public void FinEtapeDrag() => Start(WaitAndFinDragMode());

    /// <summary>Dresses the page for a photo, and has it taken.</summary>
    public void BoutonPhotoCollection()
    {
        page.PoseForPhoto(true);
        ShareManager.control.PhotoMenuCollection(refRectShare, currentBonus, ResetPostScreenShot);
    }

    public void ResetPostScreenShot() => page.PoseForPhoto(false);

    void BeginRevealing()
    {
        page.layOutAnim.Play(PuzzlePageView.Revealing);
        page.UpdateMiniCompteurs(Puzzle);
        foreach (var card in Cards)
        {
            card.Tap.IsEnabled = Puzzle.CanReveal(card.indexGrid);
            if (card.Tap.IsEnabled)
                card.View.Play(CardView.Beckon);
            else
                card.View.Dim();
        }
    }

    void BeginArranging(string layout)
    {
        page.layOutAnim.Play(layout);
        foreach (var card in Cards)
            card.Drag.IsEnabled = true;
    }

    void LockCards()
    {
        foreach (var card in Cards)
            card.Lock();
    }

    void AllowExit(bool isAllowed) => exitSousMenuCartePossible = page.exitMenuCarteButton.IsInteractable = isAllowed;

    /// <summary>Ends the turning of cards, with the finale or with the arranging.</summary>
    IEnumerable<Wait> WaitAndFinSelectionMode()
    {
        var isSolved = CheckPuzzleCompletion();
        LockCards();
        AllowExit(false);
        yield return Wait.Seconds(0.5f);

        foreach (var card in Cards)
            card.View.Restore();
        if (isSolved)
        {
            yield return Wait.For(Finale());
            yield break;
        }

        foreach (var card in Cards)
            card.View.Play(CardView.Hop);
        Play(Sounds.Collections.CardsJump);
        yield return Wait.Seconds(0.25f);

        BeginArranging(PuzzlePageView.RevealingToArranging);
        AllowExit(true);
    }

    /// <summary>Lets the last swap settle before the finale.</summary>
    IEnumerable<Wait> WaitAndFinDragMode()
    {
        LockCards();
        AllowExit(false);
        yield return Wait.Seconds(0.25f);
        yield return Wait.For(Finale());
    }

    IEnumerable<Wait> Finale()
    {
        foreach (var card in Cards)
        {
            card.ResetPreAnim();
            card.View.Play(CardView.Cheer);
        }

        page.layOutAnim.Play(PuzzlePageView.Finale);
        JingleController.control.MaitriseJingle();
        MusicController.control.GestionMaitrise();
        yield return Wait.Seconds(FinaleSeconds);
        AllowExit(true);
    }
}
