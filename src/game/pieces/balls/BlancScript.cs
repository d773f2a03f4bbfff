using Quorlix.Player;

namespace Quorlix.Pieces;

/// <summary>A white orva, which is always good to catch. The stop-and-go, spin and split kinds are white orvas with a modifier.</summary>
public sealed class BlancScript(RefHolder field, BallType type = BallType.White) : CouleurScript(field, type)
{
    protected override void MeetHead() => Catch();
}
