using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>Gives any image of the interface, a plain panel too, the foreground colour of the level being played.</summary>
public sealed class ColorScreen1erPlan(PlayDataSP data) : Component
{
    protected override void Created() => Node.Get<Graphic>().Color = ScreenPremierPlanScript.TintFor(data);
}
