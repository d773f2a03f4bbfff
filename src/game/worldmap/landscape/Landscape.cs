using Quorlix.Look;

namespace Quorlix.WorldMap;

/// <summary>A world's painted map and the life on it, in the coordinates of its <see cref="MapLayout"/>.</summary>
public static class Landscape
{
    /// <summary>The painting is cut into tiles of about this height, so that those off the screen cost nothing.</summary>
    const float UsualTileHeight = 525;

    const float CloudSpacing = 640, CloudX = 690, CloudDrift = 130, CloudOpacity = 0.26f;

    /// <summary>The painting, with the parts that it would look broken without, such as a mill's sails.</summary>
    /// <param name="effects">Lights, spray, weather and clouds, to lay over the painting with the same origin.</param>
    public static Node Build(int world, out Node effects)
    {
        var (layout, land) = (MapLayout.Of(world), (Land)world);
        var touches = MapTouches.Of(land).ToLookup(touch => touch.IsSolid, touch => touch.Build());
        effects = new Node("Life", [.. touches[false], .. Air(layout), .. Clouds(layout)]);
        return new Node("Carte", [.. Tiles(layout, land), .. touches[true]]);
    }

    static IEnumerable<Node> Tiles(MapLayout layout, Land land)
    {
        var span = MapLayout.Below + layout.Height + MapLayout.Above;
        var count = (int)MathF.Round(span / UsualTileHeight);
        var sheet = land.ToString().ToLowerInvariant();
        return Enumerable.Range(1, count).Select(number =>
            new Node("Tile", new Sprite($"maps/{sheet}#tile-{number}")).At(0, (number - 0.5f) * span / count - MapLayout.Below));
    }

    /// <summary>Each stage has the weather of its backdrop, from the gate that opens it to the one that closes it.</summary>
    static IEnumerable<Node> Air(MapLayout layout)
    {
        var bottom = 0f;
        foreach (var stage in Stage.All.Where(stage => (int)stage.Land == layout.World))
        {
            var top = stage == Stage.LastOf(stage.Land) ? layout.Height : layout.Gate(Stage.All.IndexOf(stage) + 1).Y;
            var height = top - bottom;
            var weather = stage.Air with { Area = new(MapLayout.Width, height), Rate = stage.Air.Rate * height / stage.Air.Area.Y };
            yield return new Node("Air", new Particles(weather) { PlaysWhenShown = true }).At(0, bottom + height / 2);
            bottom = top;
        }
    }

    /// <summary>Thin clouds that come and go on either side, clear of the path. Beyond the door there are none.</summary>
    static IEnumerable<Node> Clouds(MapLayout layout)
    {
        var count = (Land)layout.World == Land.Beyond ? 0 : (int)(layout.Height / CloudSpacing) - 1;
        for (var index = 0; index < count; index++)
        {
            var side = index % 2 == 0 ? 1 : -1;
            var drift = new Clip("drift", 46 + 5 * index).Sway("Picture", Property.X, CloudDrift, phase: 0.3f * index).Loop();
            var picture = new Node("Picture", new Sprite("maps/touches#cloud") { Color = Color.Hex(0xFFFFFF, CloudOpacity) });
            yield return new Node("Cloud", picture, new Animator(drift)).At(side * CloudX, (index + 0.6f) * CloudSpacing).Scaled(side, 1);
        }
    }
}
