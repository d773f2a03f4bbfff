using Quorlix.Look;

namespace Quorlix.Economy;

/// <summary>The little theatre round the cartoon: velvet, footlights, and a row of orvas who cannot sit still.</summary>
static class PictureHouse
{
    const string Sheet = "shop/theatre#";
    const float SeatSpacing = 110;

    /// <summary>On a narrow screen the drapes stand partly outside it, so as to leave the actors their room.</summary>
    const float NearestDrapeX = 480;
    const int BibuSeat = -4;

    /// <summary>Counted from the middle, far enough for the widest screen.</summary>
    static readonly int[] TakenSeats = [-8, -7, -5, -4, -3, -2, 0, 1, 3, 4, 5, 7, 8];

    public static Node Build() => new Node("PictureHouse",
        Drape(-1),
        Drape(1),
        Widgets.Image(Sheet + "valance").At(Anchors.Top, 0, -60),
        Widgets.Image(Sheet + "apron").At(Anchors.Bottom, 0, 65),
        new Node("Audience", [.. TakenSeats.Select(Spectator)]).At(Anchors.Bottom, 0, 0),
        Widgets.Image(Sheet + "seats").At(Anchors.Bottom, 0, 23)).Stretched();

    static Node Drape(int side)
    {
        var drape = Widgets.Image(Sheet + "drape");
        var x = Math.Max(NearestDrapeX, (Game.Current.Screen.Width - drape.Size.X) / 2);
        return drape.At(side * x, 20).Scaled(-side, 1);
    }

    static Node Spectator(int seat, int index)
    {
        var figure = Widgets.Image(Sheet + (seat == BibuSeat ? "spectator-eared" : "spectator"))
            .Add(Motions.Bob(4, 1.1f + index % 3 * 0.3f, 0.37f * index));
        return new Node("Spectator", figure).At(seat * SeatSpacing, 62 + index % 3 * 5).Rotated(seat).Scaled(seat % 2 == 0 ? 1 : -1, 1);
    }
}
