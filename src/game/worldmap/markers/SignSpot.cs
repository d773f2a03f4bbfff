namespace Quorlix.WorldMap;

/// <summary>Where a sign stands by its marker, from the marker's middle.</summary>
/// <param name="Side">Over, under or beside the marker: a unit step along one axis.</param>
/// <param name="Slide">How far the sign is pushed along that side. Its pin stays in line with the marker.</param>
readonly record struct SignSpot(Vector2 Size, Vector2 Side, float Slide)
{
    /// <summary>How far from the map's middle a sign may reach before the dock or the charges' corner covers it.</summary>
    public const float FreeHalfWidth = 412;

    /// <summary>What the title takes at the top of the screen, and the power-up strip at its foot.</summary>
    public const float TitleRoom = 100, StripRoom = 84;

    /// <summary>The two corner stones come this near the middle, and this high up the screen.</summary>
    public const float CornerX = 360, CornerRoom = 260;

    /// <summary>The pin must leave the sign by a straight edge, short of its round ends.</summary>
    const float RoundEnd = 24;

    const float Gap = 58;
    const int SlideSteps = 8;

    /// <summary>In square pixels of a neighbour covered: taking the next best spot, and each square pixel outside the room.</summary>
    const float CostOfNextBest = 8, CostOfLeaving = 100;

    static Vector2 Over => Vector2.UnitY;

    static Vector2 Under => -Vector2.UnitY;

    public Vector2 Centre => Side * (Gap + Math.Abs(Vector2.Dot(Side, Size)) / 2) + Along * Slide;

    public Vector2 Edge => Side * Gap;

    Vector2 Along => new(Side.Y, -Side.X);

    /// <summary>The spot, on any side, that stays in the room and covers least of the neighbours. Over the marker is best.</summary>
    public static SignSpot Find(Vector2 size, Vector2 marker, Box room, IEnumerable<Box> neighbours) =>
        Find(size, marker, room, [.. neighbours], [Over, -Vector2.UnitX, Vector2.UnitX, Under]);

    /// <summary>The spot under a marker, slid no further than the room demands.</summary>
    public static SignSpot FindUnder(Vector2 size, Vector2 marker, Box room) => Find(size, marker, room, [], [Under]);

    public Box BoxBy(Vector2 marker) => Box.Centred(Size).Moved(marker + Centre);

    static SignSpot Find(Vector2 size, Vector2 marker, Box room, Box[] neighbours, Vector2[] sides) =>
        sides.SelectMany(side => SpotsOn(side, size)).Index().MinBy(candidate =>
        {
            var box = candidate.Item.BoxBy(marker);
            var outside = size.X * size.Y - box.AreaSharedWith(room);
            return neighbours.Sum(box.AreaSharedWith) + CostOfLeaving * outside + CostOfNextBest * candidate.Index;
        }).Item;

    /// <summary>From the middle of the side outwards.</summary>
    static IEnumerable<SignSpot> SpotsOn(Vector2 side, Vector2 size)
    {
        var furthest = (side.X == 0 ? size.X : size.Y) / 2 - RoundEnd;
        return Enumerable.Range(-SlideSteps, 2 * SlideSteps + 1).OrderBy(Math.Abs)
            .Select(step => new SignSpot(size, side, furthest * step / SlideSteps));
    }
}
