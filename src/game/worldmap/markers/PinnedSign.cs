using Quorlix.Look;

namespace Quorlix.WorldMap;

/// <summary>A sign that springs out of a marker and points back at it.</summary>
static class PinnedSign
{
    /// <summary>From the sign's edge to the middle of its pin.</summary>
    const float PinReach = 6;

    /// <summary>A node to add to the marker's.</summary>
    public static Node Build(string name, Node sign, SignSpot spot)
    {
        var pin = Widgets.Image("worldmap/markers#pin").At(spot.Edge - spot.Side * PinReach - spot.Centre)
            .Rotated(float.RadiansToDegrees(MathF.Atan2(-spot.Side.X, spot.Side.Y)));
        return new Node(name,
            new Node("Sign", pin, sign, Motions.Bob(3, 1.4f)),
            Motions.PopIn(),
            Motions.SlideIn(-spot.Centre.X, -spot.Centre.Y)).At(spot.Centre);
    }
}
