namespace Quorlix.Player;

/// <summary>The entries of <see cref="DiscoveryGroup.Characters"/>.</summary>
public static class Character
{
    public const int Guardian = 0, Zadav = 1, Governor = 2, Lali = 3, Ridozu = 4, Priestess = 5, Ogg = 6;
}
