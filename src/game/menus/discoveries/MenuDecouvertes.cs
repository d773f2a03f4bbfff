using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>The book of discoveries. Each thing that the player meets gets a page, which pays a coin when it is first read.</summary>
public sealed class MenuDecouvertes : Component
{
    public const int Cover = -1;

    /// <summary>The directions of <see cref="ChangeFiche"/>.</summary>
    public const int Forward = 0, Backward = 1;

    readonly BookView book;
    readonly BookPages pages;

    /// <summary>The entry last browsed to in each tab.</summary>
    readonly int[] savedFicheActive = new int[BookChapter.All.Count];

    MenuDecouvertes(Action close)
    {
        pages = new BookPages(this);
        book = new BookView(this, pages, close);
    }

    /// <summary>The open tab, or <see cref="Cover"/>.</summary>
    public int currentOnglet { get; private set; } = Cover;

    /// <summary>The open entry of that tab.</summary>
    public int currentFiche { get; private set; }

    public Node PhotoArea => book.PhotoArea;

    static PlayDataSP Data => PlayDataSP.control;

    Discovery[] States => Data.decouvInfo[currentOnglet];

    /// <summary>The book, on a canvas of its own and stored hidden.</summary>
    public static MenuDecouvertes Build(Action close)
    {
        var menu = new MenuDecouvertes(close);
        menu.book.Node.Add(new Canvas(DrawOrder.Windows), menu);
        return menu;
    }

    /// <summary>Writes the open page again, in the current language.</summary>
    public void InitText()
    {
        if (currentOnglet != Cover)
            pages.Write(BookEntry.Groups[currentOnglet][currentFiche]);
    }

    /// <summary>Takes the book away, then calls back. Says false, and does nothing, unless it was open.</summary>
    public bool Close(Action then) => Node.Get<Window>().Close(then);

    /// <summary>Opens a tab, at its first new entry if it has one.</summary>
    public void BoutonOnglet(int index)
    {
        if (index == currentOnglet)
            return;

        var wasShut = currentOnglet == Cover;
        currentOnglet = index;
        var firstNew = Array.FindIndex(States, IsNew);
        currentFiche = firstNew >= 0 ? firstNew : savedFicheActive[index];
        book.Highlight(index);
        Turn(wasShut ? BookView.OpenCover : BookView.TurnForward);
    }

    /// <summary>Turns to the next or the previous entry, round and round the tab.</summary>
    public void ChangeFiche(int direction)
    {
        currentFiche = (currentFiche + (direction == Forward ? 1 : States.Length - 1)) % States.Length;
        savedFicheActive[currentOnglet] = currentFiche;
        Turn(direction == Forward ? BookView.TurnForward : BookView.TurnBack);
    }

    /// <summary>Takes the coin of a new entry, which lights up its page.</summary>
    public void CheckFiche()
    {
        SfxController.control.Play(Sounds.Collections.DiscoveryReward);
        Start(Reward());
        Pay(Discovery.Read);
    }

    /// <summary>Pays an entry's second coin.</summary>
    public void CollectCoin()
    {
        pages.Glitter();
        Pay(Discovery.Rewarded);
    }

    /// <summary>Has a photo taken of the open book.</summary>
    public void BoutonPhotoDecouvertes()
    {
        pages.photoBouton.Hide();
        ShareManager.control.PhotoMenuDecouverte(PhotoArea, currentOnglet, currentFiche, ResetPostScreenShot);
    }

    public void ResetPostScreenShot() => pages.photoBouton.Show();

    protected override void Shown()
    {
        currentOnglet = Cover;
        SetNotifs();
        book.Highlight(Cover);
        book.panelAntiTouch.Hide();
        pages.photoBouton.Hide();
    }

    /// <summary>The left and right arrow keys turn the pages, as their buttons would, and only while a press could reach them.</summary>
    protected override void Frame()
    {
        var arrow = ArrowKeys.Pressed(Game.Input).X;
        if (arrow == 0 || currentOnglet == Cover)
            return;

        var direction = arrow > 0 ? Forward : Backward;
        var button = pages.PageArrow(direction);
        if (ArrowKeys.Reach(button, button.ScreenPosition))
            ChangeFiche(direction);
    }

    static bool IsNew(Discovery state) => state is Discovery.Found or Discovery.Announced;

    /// <summary>Marks the tabs that have new entries.</summary>
    void SetNotifs()
    {
        foreach (var (tab, badge) in book.notifsObj.Index())
            badge.IsShown = Data.decouvInfo[tab].Any(IsNew);
    }

    void Pay(Discovery state)
    {
        States[currentFiche] = state;
        Data.coins++;
        Data.Save();
        SetNotifs();
    }

    void Turn(string motion)
    {
        SfxController.control.PlayBoutonStandard();
        book.decouvGeneralAnim.Play(motion);
        pages.ShowDots(States.Length, currentFiche);
        StopSequences();
        Start(Fill());
    }

    IEnumerable<Wait> Fill()
    {
        pages.coinBloc.Hide();
        pages.photoBouton.Hide();
        yield return Wait.Seconds(BookView.HalfTurnSeconds);

        var state = States[currentFiche];
        InitText();
        pages.Paint(BookEntry.Groups[currentOnglet][currentFiche]);
        pages.decouvContenuAnim.Play(state == Discovery.Unknown ? BookPages.Unknown : IsNew(state) ? BookPages.New : BookPages.Read);
        pages.photoBouton.IsShown = state >= Discovery.Read;
        yield return Wait.Seconds(0.1f);

        pages.coinBloc.IsShown = IsNew(state);
    }

    IEnumerable<Wait> Reward()
    {
        book.panelAntiTouch.Show();
        CompteurJetons.control.GainCoinDecouverte();
        pages.Illuminate();
        yield return Wait.Seconds(BookPages.CoinFlightSeconds);

        pages.coinBloc.Hide();
        yield return Wait.Seconds(0.5f);

        book.panelAntiTouch.Hide();
        pages.photoBouton.Show();
    }
}
