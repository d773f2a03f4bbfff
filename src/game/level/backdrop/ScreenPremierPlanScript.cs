using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>Gives its node's sprite the foreground colour of the level being played.</summary>
public sealed class ScreenPremierPlanScript(PlayDataSP data) : Component
{
    static readonly Color InChallenge = Color.Hex(0x000014);

    public static Color TintFor(PlayDataSP data) => data.sCMode ? InChallenge : Stage.OfLevel(data.currentLevelNumber).Foreground;

    protected override void Created() => Node.Get<Sprite>().Color = TintFor(data);
}
