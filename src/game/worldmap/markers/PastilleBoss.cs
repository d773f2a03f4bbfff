using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>A world's boss marker. The first press leads to the boss's story; each later one is a new fight, for a play charge.</summary>
public sealed class PastilleBoss(MenuMonde menuControl, int world) : Component
{
    readonly int lastLevel = GameTables.LastLevelOfWorld(world);

    static PlayDataSP Data => PlayDataSP.control;

    int Stage => GameTables.StageOf(lastLevel);

    public void PastillePressed()
    {
        if (menuControl.RefusesWithoutCharge() || !menuControl.TryLeave())
            return;

        if (Data.animPalierVu[Stage])
            Fight();
        else
            Meet();
    }

    /// <summary>The story leads into the fight, and spends the charge itself.</summary>
    void Meet()
    {
        var isLast = menuControl.IsLastWorld;
        SfxController.control.Play(Sounds.Map.Gate);
        Data.animPalierVu[Stage] = true;
        Data.currentPalierObjective = Stage + 1;
        Data.currentLevelNumber = isLast ? lastLevel + 1 : lastLevel;

        // The last boss is met in silence.
        var music = MusicController.control;
        menuControl.FadeTo(SceneName.Stories[Stage], isLast ? () => music.FadeToSilence(0.1f) : music.ToGeneral);
    }

    void Fight()
    {
        SfxController.control.PlayBoutonStandard();
        (Data.currentLevelName, Data.currentLevelNumber) = (PlayDataSP.BossLevelName, lastLevel);
        Data.scrollType[world - 1] = -(Stage + 1);
        RefillClock.PlayCharges.Spend();
        Data.stat_lvl_nbPlayLvlMax++;
        Data.stat_session_nbPlay++;
        menuControl.FadeTo(SceneName.Level, MusicController.control.ToBoss);
    }
}
