using Quorlix.Level;

namespace Quorlix.Pieces;

/// <summary>The launcher: deals the orvas of a throw their places, shuffled, and their speeds, each with a spread.</summary>
public sealed class Lancer(Dice dice)
{
    const float RowHeight = -8.5f;
    const float RowSpacing = 0.9375f;

    /// <summary>A row of an even number is centred this far to the right.</summary>
    const float EvenRowShift = 0.25f;

    /// <summary>The places of a throw from the centre.</summary>
    static readonly Vector2[] inScreenPos = [new(-1, 2), new(1, 2), new(-2, 0.5f), new(0, 0.5f), new(2, 0.5f), new(-1, -1), new(1, -1)];

    /// <summary>The places of a throw from the sides.</summary>
    static readonly Vector2[] borderPos =
        [.. new[] { -1.7f, -0.6f, 0.5f, 1.6f }.SelectMany(y => new Vector2[] { new(4.4f, y), new(-4.4f, y) })];

    public Launch[] CreateData(ThrowType typeTir, int nbBoule) => typeTir switch
    {
        ThrowType.Bottom => LancerBas(nbBoule),
        ThrowType.Sides => LancerCote(nbBoule),
        ThrowType.Centre => LancerCentre(nbBoule),
        _ => new Launch[nbBoule],
    };

    /// <summary>From a row below the field.</summary>
    public Launch[] LancerBas(int nbBoule)
    {
        var first = (1 - nbBoule) / 2f * RowSpacing + (nbBoule % 2 == 0 ? EvenRowShift : 0);
        var row = Enumerable.Range(0, nbBoule).Select(i => new Vector2(first + i * RowSpacing, RowHeight));
        return Deal([.. row], nbBoule, static _ => new(0, 18), dispersion: 3);
    }

    /// <summary>From behind the walls, toward the middle. There is room for eight.</summary>
    public Launch[] LancerCote(int nbBoule) => Deal([.. borderPos], nbBoule, static place => new(place.X > 0 ? -5 : 5, 5), dispersion: 2);

    /// <summary>From inside the field. There is room for seven.</summary>
    public Launch[] LancerCentre(int nbBoule) => Deal([.. inScreenPos], nbBoule, static _ => new(0, 5), dispersion: 3);

    Launch[] Deal(Vector2[] places, int count, Func<Vector2, Vector2> amplitude, float dispersion)
    {
        for (var i = 0; i < places.Length; i++)
        {
            var j = dice.Range(i, places.Length);
            (places[i], places[j]) = (places[j], places[i]);
        }

        return [.. places[..count].Select(place => new Launch(place, amplitude(place) + new Vector2(Spread(), Spread())))];

        float Spread() => dice.Between(-dispersion, dispersion);
    }
}
