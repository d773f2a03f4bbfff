using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>One level: its star thresholds, its two power-ups and its phases.</summary>
public sealed record LevelClass
{
    /// <summary>The best combo needed for one, two and three stars.</summary>
    public int comboPalier1, comboPalier2, comboPalier3;

    /// <summary>The power-ups of the right and left slots, before the player's preference exchanges them.</summary>
    public PowerUp bonusDroite, bonusGauche;

    /// <summary>The charges of each slot at the start of a play.</summary>
    public int nbBonusDroiteDefault, nbBonusGaucheDefault;

    /// <summary>The most charges that the start screen lets into each slot.</summary>
    public int nbBonusDroiteMax, nbBonusGaucheMax;

    /// <summary>The phases, in play order.</summary>
    public List<DataLancer> dataLevel = [];

    /// <summary>The best combo needed for a number of stars, from 1 to 3.</summary>
    public int Threshold(int stars) => stars switch
    {
        1 => comboPalier1,
        2 => comboPalier2,
        _ => comboPalier3,
    };

    /// <summary>What a win is worth. A combo as long as the play is a perfect, whatever the thresholds.</summary>
    public Progress ResultOf(int bestCombo, int phases) =>
        bestCombo >= phases ? Progress.Perfect
        : bestCombo >= comboPalier3 ? Progress.ThreeStars
        : bestCombo >= comboPalier2 ? Progress.TwoStars
        : bestCombo >= comboPalier1 ? Progress.OneStar
        : Progress.Won;
}
