namespace Quorlix.Pieces;

/// <summary>What the play field tells the HUD. An operation that takes time runs on the HUD, and returns at once.</summary>
public interface IPlayHud
{
    void Ready();

    void Go();

    /// <summary>A side's power-up may be fired from now on. Not called for an empty slot.</summary>
    void LightOnBonus(Side side);

    /// <summary>A side's power-up may no longer be fired. Not called for an empty slot.</summary>
    void LightOffBonus(Side side);

    /// <summary>A side's power-up has lost a charge.</summary>
    void RefreshBonus(Side side);

    /// <summary>Highlights the power-up that is being fired.</summary>
    void hLBonus(Side side);

    /// <summary>A heart goes out, before the director counts the life.</summary>
    void LifeDown();

    void UpdateComboStampText();

    /// <summary>Shows the combo stamp for two seconds.</summary>
    void ShowComboStamp();

    void ComboUpAnim();

    void DoubleComboUpAnim();

    /// <summary>The sound of a double step, for a combo bar that is already full.</summary>
    void PlaySonCroissance();

    /// <summary>The sound of a step, where there is no combo bar.</summary>
    void sonVictoire();

    void ResetComboBar();

    void LevelUpAnim();

    /// <summary>Announces the last round.</summary>
    void LastRoundCor();

    /// <summary>Redraws the daily challenge's counters.</summary>
    void SetDCCompteurs();

    /// <summary>The effects of a level won.</summary>
    void EffetFinalStandard();

    /// <summary>The effects of a level won, when the sage is to follow.</summary>
    void EffetFinalSage();

    /// <summary>Opens the continue offer.</summary>
    void ContinuePopUp();

    /// <summary>Hides the coin counter, which the continue offer brought in.</summary>
    void DesactiveCompteur();

    /// <summary>Hides the stone interlude.</summary>
    void IntermedePierreOff();
}
