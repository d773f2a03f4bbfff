using Quorlix.Player;

namespace Quorlix.WorldMap;

/// <summary>The scene "menu": the map of the current world, or its challenge view.</summary>
public static class WorldMapScene
{
    public static Node Build() => new("WorldMap", new MenuMonde(PlayDataSP.control).Node);
}
