using Quorlix.Look;

namespace Quorlix.Level;

/// <summary>Builds the boss of a world with its own scenery. All of it lies behind the play field.</summary>
public static class Boss
{
    const int LastWorld = 4;

    /// <summary>Enough to set the boss back in the distance, so that nothing of it is taken for an orva.</summary>
    const float HazeOpacity = 0.16f;

    static readonly (Stage Stage, Color Haze)[] Lairs =
    [
        (Stage.ForestNight, Color.Hex(0x8A3A56)),
        (Stage.CityNight, Color.Hex(0x35508E)),
        (Stage.WildStorm, Color.Hex(0x5A4A94)),
        (Stage.Beyond, Color.Hex(0x6A2A3E)),
    ];

    /// <summary>The node "Boss", for the top of the level's scene.</summary>
    /// <param name="world">From 1 to 4.</param>
    public static Node Build(int world, out MonstresScript monstres) =>
        Figure(world, out monstres).Scaled(1 / Camera.PixelsPerUnit).Add(new Layer(DrawOrder.Bosses), Scenery.Rising(StageOf(world)));

    public static Stage StageOf(int world) => Lairs[world - 1].Stage;

    /// <summary>The boss alone, in logical pixels.</summary>
    public static Node Figure(int world, out MonstresScript monstres)
    {
        var haze = new Node("Haze", new Sprite("bosses/haze") { Color = Lairs[world - 1].Haze, Fit = SpriteFit.Stretch })
            .Sized(1000, Screen.Height + 80).Faded(HazeOpacity);
        if (world == LastWorld)
            return new Node("Boss", new PossessedView(haze).As(out var possessed), new MonstresScript(possessed).As(out monstres));

        var host = new HostView(HostStyle.OfWorld(world), haze);
        host.Monsters.Add(new MonstresScript(host).As(out monstres));
        return new Node("Boss", host);
    }
}
