using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>The collections, which turn stars into the pieces of seven puzzles. This file holds the gauges and the draws.</summary>
public sealed partial class MenuCollections : Component
{
    public const float FlightSeconds = 1.33f;
    const float AfterglowSeconds = 1;

    readonly CollectionsView view;

    /// <summary>Draws whose cards are still in the air.</summary>
    int nbAnimCarteEnCours;

    /// <summary>Draws whose effects are still lit.</summary>
    int nbParticleAllumes;

    MenuCollections(Action close, Func<MenuCollections, int, Node> card)
    {
        view = new CollectionsView(this, close);
        page = new PuzzlePageView(this, card);
    }

    static PlayDataSP Data => PlayDataSP.control;

    static IEnumerable<Puzzle> Puzzles => Enumerable.Range(0, GameTables.PowerUpCount).Select(index => new Puzzle(Data, index));

    /// <summary>The panel, on a canvas of its own and stored hidden.</summary>
    /// <param name="card">Builds the card of a slot, where it is not a <see cref="CardScriptV2"/>.</param>
    public static MenuCollections Build(Action close, Func<MenuCollections, int, Node>? card = null)
    {
        var menu = new MenuCollections(close, card ?? CardScriptV2.Build);
        new Node("MenuCollections", menu, new Canvas(DrawOrder.Windows), menu.view.Node, menu.page.Node, menu.view.Info.Node).Hidden();
        return menu;
    }

    /// <summary>Writes the texts that depend on the open page.</summary>
    public void InitText() => page.SetContentMenuCarte(Puzzle);

    /// <summary>A pile was pressed: draws all its cards.</summary>
    public void BoutonCarte(int indexCarte)
    {
        var track = view.Tracks[indexCarte];
        if (CardDraw.Pending(Data, indexCarte) <= 0)
        {
            SfxController.control.PlayBoutonInterdit();
            track.Refuse();
            return;
        }

        Play(Sounds.Collections.CardsCollected);
        Play(Sounds.Collections.CardTrail);
        track.SetNotifsCartes(0);
        track.pSCarteDepart.Show();
        view.ShowDrawing(true);
        view.exitMenuCollectionButton.IsInteractable = false;
        nbAnimCarteEnCours++;
        nbParticleAllumes++;

        var dealt = CardDraw.Deal(Data, indexCarte, Game.Chance.Rules);
        Start(SetNotifBonusAndClear(indexCarte, [.. Puzzles.Where(puzzle => dealt[puzzle.Index] > 0)]));
    }

    /// <summary>Shows a power-up's stock of cards on its badge.</summary>
    public void SetNotifThisBonus(int index) => view.Frames[index].ShowStock(new Puzzle(Data, index).Stock);

    /// <summary>Refreshes the badges of all the power-ups.</summary>
    public void SetNotifsBonus()
    {
        foreach (var puzzle in Puzzles)
            SetNotifThisBonus(puzzle.Index);
    }

    /// <summary>Refreshes a power-up's badge a second from now.</summary>
    public void WaitAndUpdateBonusCompteur(int indexBonus) => After(AfterglowSeconds, () => SetNotifThisBonus(indexBonus));

    /// <summary>Covers the power-ups for a second, then shows a number on the badge of one.</summary>
    public void SetNotifThisBonusDiffered(int indexBonus, int nbBonus)
    {
        view.ShowDrawing(true);
        nbAnimCarteEnCours++;
        After(AfterglowSeconds, () =>
        {
            Land();
            view.Frames[indexBonus].ShowStock(nbBonus);
        });
    }

    protected override void Shown()
    {
        SetMenuPrincipal();
        nbAnimCarteEnCours = nbParticleAllumes = 0;
        view.exitMenuCollectionButton.IsInteractable = true;
        AllowExit(true);
    }

    protected override void Hidden()
    {
        foreach (var track in view.Tracks)
            track.pSCarteDepart.Hide();
    }

    static void Play(Sound sound) => SfxController.control.Play(sound);

    /// <summary>Refreshes the whole main view.</summary>
    void SetMenuPrincipal()
    {
        for (var kind = 0; kind < GameTables.CardKindCount; kind++)
        {
            SetJauge(kind);
            view.Tracks[kind].SetNotifsCartes(CardDraw.Pending(Data, kind));
        }

        SetNotifsBonus();
        SetBonus();
        view.ShowDrawing(false);
    }

    /// <summary>Shows the way from the last objective announced to the next.</summary>
    void SetJauge(int kind)
    {
        var (objectives, reached) = (GameTables.starObjectifs[kind], Data.rewardNotif[kind]);
        if (reached + 1 >= objectives.Length)
        {
            view.Tracks[kind].ShowFinished(hasCardsLeft: CardDraw.Pending(Data, kind) != 0);
            return;
        }

        var last = reached < 0 ? 0 : objectives[reached];
        view.Tracks[kind].ShowProgress(Data.RewardTotal(kind) - last, objectives[reached + 1] - last);
    }

    /// <summary>Shows how far each puzzle has come, and gilds those that are mastered.</summary>
    void SetBonus()
    {
        foreach (var puzzle in Puzzles)
            view.Frames[puzzle.Index].ShowPieces(puzzle);
    }

    /// <summary>Flies the cards of a draw to their power-ups.</summary>
    IEnumerable<Wait> SetNotifBonusAndClear(int kind, Puzzle[] served)
    {
        var stocks = Array.ConvertAll(served, puzzle => (Frame: view.Frames[puzzle.Index], puzzle.Stock));
        var trails = Array.ConvertAll(served, puzzle => view.Launch(kind, puzzle.Index));
        yield return Wait.Seconds(FlightSeconds);

        foreach (var trail in trails)
            trail.Remove();
        view.Tracks[kind].pSCarteDepart.Hide();
        SetJauge(kind);
        Land();
        foreach (var (frame, stock) in stocks)
            frame.Receive(stock);
        yield return Wait.Seconds(AfterglowSeconds);

        if (--nbParticleAllumes == 0)
            view.exitMenuCollectionButton.IsInteractable = true;
    }

    void Land()
    {
        if (--nbAnimCarteEnCours == 0)
            view.ShowDrawing(false);
    }
}
