/*
 * Names the slots of zadavGift, numbered 0 to 4 without gaps.
 */
namespace Quorlix.Player;

/// <summary>Indexes of <see cref="PlayerData.zadavGift"/>.</summary>
public static class Gift
{
    public const int PlayCharges = 0, Shield = 1, ChallengeCharge = 2, Continue = 3, DoubleCombo = 4;
}
