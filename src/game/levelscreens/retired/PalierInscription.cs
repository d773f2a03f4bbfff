using Quorlix.Player;

namespace Quorlix.LevelScreens;

/// <summary>Darkens the label of a stage in challenge mode.</summary>
public sealed class PalierInscription(Label palierText) : Component
{
    static readonly Color InChallenge = new(0.15f, 0.15f, 0.15f);

    protected override void Created()
    {
        if (PlayDataSP.control.sCMode)
            palierText.Color = InChallenge;
    }
}
