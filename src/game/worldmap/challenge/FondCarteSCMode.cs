using Quorlix.Player;

namespace Quorlix.WorldMap;

/// <summary>Turns what lies behind the map to purple in the challenge view.</summary>
public sealed class FondCarteSCMode(Graphic fondImg) : Component
{
    static readonly Color Purple = Color.Hex(0x3C193D);

    protected override void Created()
    {
        if (PlayDataSP.control.sCMode)
            fondImg.Color = Purple;
    }
}
