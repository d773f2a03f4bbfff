/*
 * Shows one booster's stock as a pill whose figures count up after a grant. The number is asked of
 * the stock function whenever it is drawn, so no copy has to be kept in step. ShopScript calls
 * Redraw for a plain change, and starts CountIn from Hand.
 */
using Quorlix.Look;

namespace Quorlix.Economy;

/// <summary>How many the player has of one booster.</summary>
sealed class BoosterStock
{
    readonly Func<int> stock;
    readonly Label figures = new(TextStyles.Number);
    readonly Animator animator;

    public BoosterStock(string name, Picture picture, Func<int> stock)
    {
        this.stock = stock;
        var light = Widgets.Glow(170).At(Anchors.Left, 18, 0);
        var icon = Widgets.Icon(picture, 66).At(Anchors.Left, 18, 1);
        var gains = Enumerable.Range(1, CountUp.StockKinds)
            .Select(kind => CountUp.Beats(State(kind), CountUp.StockSteps(kind), icon, light));
        animator = new([CountUp.Rest(icon, light), .. gains]);
        Node = Widgets.Pill(140, 50, light, new Node("Text", figures).Sized(74, 40).At(20, 1), icon, animator).Named(name);
    }

    public Node Node { get; }

    public void Redraw() => figures.Write(stock());

    /// <summary>Counts up to a stock that already holds what was gained.</summary>
    public IEnumerable<Wait> CountIn(int kind, int gained)
    {
        animator.Play(State(kind));
        // With 12 in stock after a gain of 5, the figures run from 7 to 12.
        yield return CountUp.Run(figures, stock() - gained, stock(), CountUp.StockSteps(kind));
        Redraw();
    }

    static string State(int kind) => $"CBooster_gainShop{kind}";
}
