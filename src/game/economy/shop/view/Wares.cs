using System.Globalization;
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Economy;

/// <summary>The small pieces that every page of the shop is made of.</summary>
static class Wares
{
    public static Node FreeButton(string name, Action take, float width, float height) =>
        Widgets.Button(Texts.Key("shop_free"), take, rank: Rank.Gold, width: width, height: height).Named(name);

    /// <summary>A lot's picture, on a node named after the lot.</summary>
    public static Node Picture(Lot lot, float size) => Widgets.Icon(lot.Picture, size).Named(lot.Name);

    /// <summary>A lit alcove with a shelf, to stand behind a picture of about its size.</summary>
    public static Node Niche(float size) => Widgets.Icon("shop/stall#niche", size);

    /// <summary>A card that pops in after those before it.</summary>
    public static Node Card(int place, Picture surface, float width, float height, params ReadOnlySpan<IPart?> parts) =>
        Widgets.Surface(surface, width, height, parts).Add(Motions.PopIn(0.03f * place, 0.24f));

    /// <summary>A pill for each kind of thing in a lot, with how many there are.</summary>
    public static Node[] Contents(Lot lot, float width = 150) =>
    [
        .. Parts(lot).Select(part => Widgets.Surface(Surfaces.PillDark, width, 44,
            Widgets.Icon(part.Icon, 54).At(Anchors.Left, 20, 1),
            Figure(part.Count, TextStyles.Number, width - 64).At(18, 1))),
    ];

    public static IEnumerable<(Picture Icon, int Count)> Parts(Lot lot) =>
        new[] { (Icons.Coin, Count: lot.Coins), (Icons.Shield, Count: lot.Shields), (Icons.DoubleCombo, Count: lot.DoubleCombos) }
            .Where(part => part.Count > 0);

    public static Node Figure(int number, TextStyle style, float width) =>
        Widgets.Text(number.ToString(CultureInfo.InvariantCulture), style, width, style.Size * 1.3f);

    /// <summary>An hourglass and the time that is left.</summary>
    public static Node Clock(Countdown countdown, float width) => Widgets.Surface(Surfaces.BadgeCoral, width, 46,
        new Node("Time", new Label(TextStyles.Number with { Size = 27 }), countdown).Sized(width - 64, 36).At(16, 1),
        Widgets.Icon(Icons.Hourglass, 54).At(Anchors.Left, 20, 1).Add(Motions.Rock(7, 2))).Named("Clock");
}
