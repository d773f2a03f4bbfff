namespace Quorlix.Player;

/// <summary>First indexes of <see cref="PlayerData.decouvInfo"/>.</summary>
public static class DiscoveryGroup
{
    public const int Lands = 0, Characters = 1, Orvas = 2, PowerUps = 3;
}
