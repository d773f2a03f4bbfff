using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>A stage's gate: it opens the next stage, gives the next power-up, and leads to the stage's story.</summary>
/// <param name="palierNumber">The gate's number in the whole game, from 1.</param>
public sealed class PastillePalier(MenuMonde menuControl, int palierNumber) : Component
{
    const int FirstOffer = 1;

    /// <summary>The special offer that a gate arms, by the gate's number.</summary>
    static readonly IReadOnlyDictionary<int, int> StageOffers =
        new Dictionary<int, int> { [3] = FirstOffer, [5] = 3, [6] = 4, [8] = 6, [9] = 7 };

    static PlayDataSP Data => PlayDataSP.control;

    public void PastillePressed()
    {
        if (!menuControl.TryLeave())
            return;

        var stage = palierNumber - 1;
        var niveauSuivant = GameTables.levelPrePalier[stage] + 1;
        SfxController.control.Play(Sounds.Map.Gate);
        Data.animPalierVu[stage] = true;
        Data.scrollType[Data.currentWorldNumber - 1] = Data.currentLevelNumber = niveauSuivant;
        Data.Unlock(niveauSuivant);
        Data.indexBonusDebloque++;
        Data.currentPalierObjective++;
        ArmOffer();
        menuControl.FadeTo(SceneName.Stories[stage], MusicController.control.ToPalier);
    }

    void ArmOffer()
    {
        if (!StageOffers.TryGetValue(palierNumber, out var offer))
            return;

        if (offer != FirstOffer && Data.etatOffre != SpecialOffer.None)
            AnalyticsManager.control.SendOffreTermineeSansAchat();
        (Data.indexOffre, Data.etatOffre) = (offer, SpecialOffer.Armed);
    }
}
