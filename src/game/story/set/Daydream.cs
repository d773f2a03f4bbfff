using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>What comes into Rera's head.</summary>
static class Daydream
{
    /// <summary>Zadav, preening in a cloud. It is stored hidden.</summary>
    public static Node OfZadav() => new Node("BulleZadav", new Layer(DrawOrder.Screens),
        new Node("Cloud", Motions.Bob(4),
            Widgets.Image("story/light#daydream"),
            Cast.Zadav(Cue.Fier).Scaled(0.52f).At(6, -78)).At(-170, 130),
        Motions.PopIn(seconds: 0.4f)).Hidden();
}
