using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.DevTools;

/// <summary>The commands of the old test screen.</summary>
/// <param name="buttonHolder">Holds the levels' buttons.</param>
/// <param name="palierText">Shows the stars of the first world.</param>
/// <param name="fuelText">Shows the play charges.</param>
public sealed class ControlTemp(Node buttonHolder, Node palierText, Node fuelText) : Component
{
    /// <summary>The game had this many levels when the screen was made.</summary>
    const int LevelsKnown = 145;

    const float BackDelay = 0.15f;

    static PlayDataSP Data => PlayDataSP.control;

    public void Unlock()
    {
        Array.Fill(Data.progressList, Progress.Open, 0, LevelsKnown);
        ResetButtons();
        Data.Save();
    }

    public void Reset()
    {
        Array.Fill(Data.progressList, Progress.Locked, 0, LevelsKnown);
        Data.progressList[0] = Progress.Won;
        ResetButtons();
        (Data.nbFuel, Data.coins, Data.cristaux) = (2, GameTables.StartingCoins, 0);
        (Data.indexBonusDebloque, Data.nbVies, Data.prefBonusBonus) = (2, GameTables.Lives, NewPlayer.PowerUpSides());
        Data.Save();
    }

    /// <summary>Only saves.</summary>
    public void FreeOrva() => Data.Save();

    public void UpdatePalier() => palierText.SetText($"{Data.cristaux}/30");

    public void UpdateFuel() => fuelText.SetText($"Fuel : {Data.nbFuel}");

    public void Back() => After(BackDelay, () => Game.Scenes.Load(SceneName.MainMenu));

    void ResetButtons()
    {
        foreach (var button in buttonHolder.All<LoadOnClick>())
            button.ResetButton();
    }
}
