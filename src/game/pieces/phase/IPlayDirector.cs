using Quorlix.Level;
using Quorlix.Player;

namespace Quorlix.Pieces;

/// <summary>What the play field needs of whoever runs the level: all that lasts longer than one phase.</summary>
public interface IPlayDirector
{
    /// <summary>The phases of the play.</summary>
    IReadOnlyList<DataLancer> listeLancer { get; }

    /// <summary>The phase to throw.</summary>
    DataLancer currentLancer { get; }

    int nbPhases { get; }

    /// <summary>Counted from 0.</summary>
    int currentPhase { get; }

    /// <summary>The lives left, counting the one being played or lost.</summary>
    int nbVies { get; }

    int currentCombo { get; set; }

    int currentComboMax { get; set; }

    /// <summary>The x2 booster is on.</summary>
    bool doubleCombo { get; }

    /// <summary>The shield is up.</summary>
    bool bouclierActif { get; }

    /// <summary>The sage will speak once the level is won.</summary>
    bool panSageLoaded { get; }

    /// <summary>A coin won by collecting orvas is being shown.</summary>
    bool gainCoinEnCours { get; }

    /// <summary>The left power-up.</summary>
    PowerUp bonusGauche { get; }

    /// <summary>The right power-up.</summary>
    PowerUp bonusDroite { get; }

    /// <summary>The charges of the left power-up.</summary>
    int nbBonusGauche { get; set; }

    /// <summary>The charges of the right power-up.</summary>
    int nbBonusDroite { get; set; }

    int nbBonusUsed { get; set; }

    /// <summary>The boss's monsters; null on an ordinary level.</summary>
    MonstresScript? monstres { get; }

    /// <summary>The last phase is won: the play can no longer be paused.</summary>
    void LockPause();

    /// <summary>An orva is caught.</summary>
    void OrvaGobe();

    /// <summary>The shield takes a deadly blow.</summary>
    void DestroyBouclier();

    /// <summary>Brings the daily challenge's time up to date.</summary>
    void UpdateDCTimer();

    /// <summary>The throw went wrong, and is to be made again at no cost.</summary>
    void LancerInvalide();

    /// <summary>A won phase is over.</summary>
    void VictoirePhase();

    /// <summary>A won phase of a boss level is over.</summary>
    void VictoirePhaseBoss();

    /// <summary>A lost phase is over.</summary>
    void DefaitePhase();

    /// <summary>A lost phase of a boss level is over.</summary>
    void DefaitePhaseBoss();
}
