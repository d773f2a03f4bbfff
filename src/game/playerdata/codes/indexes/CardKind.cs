namespace Quorlix.Player;

/// <summary>What a card rewards: indexes of <see cref="PlayerData.rewardNotif"/> and of the tables that go with it.</summary>
public static class CardKind
{
    public const int Stars = 0, Perfects = 1, Challenges = 2;
}
