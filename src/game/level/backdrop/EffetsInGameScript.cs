using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>Colours the mist for the level, or takes it away from challenges, bosses and the last world.</summary>
/// <param name="brume">The mist.</param>
public sealed class EffetsInGameScript(PlayDataSP data, Particles brume) : Component
{
    protected override void Started()
    {
        if (data.sCMode || data.IsBossLevel || data.currentWorldNumber == (int)Land.Beyond)
            brume.Node.Hide();
        else
            brume.Color = Stage.OfLevel(data.currentLevelNumber).Mist;
    }
}
