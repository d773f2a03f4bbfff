/*
 * Builds the three stagings of the hero: ready in a pale beam, won in gold light between bursts of
 * confetti, lost under two rainclouds. Each goes through Pose, which sets the hero's size and
 * height, and then adds its own weather. LevelScreenView holds the finished nodes.
 */
using Quorlix.Look;

namespace Quorlix.LevelScreens;

/// <summary>Rera over the altar, in the weather of each outcome. All three are stored hidden.</summary>
static class Poses
{
    const float FeetY = -136, Size = 0.78f;

    static readonly ParticleStyle Rain = new(Particle.Drop)
    {
        Rate = 26,
        Area = new(130, 0),
        Direction = 270,
        Speed = (250, 310),
        Life = 0.72f,
        Scale = (0.2f, 0.32f),
        FadeOut = 0.3f,
        Colors = [Palette.Mist, Palette.Azure],
        IsPrewarmed = true,
    };

    public static Node Ready() => Pose("PersoJouer", Cue.PersoJouer, Beam(Palette.Mist));

    public static Node Won() => Pose("PersoWin", Cue.PersoWin, Beam(Palette.PaleGold)).Add(Confetti(-1), Confetti(1));

    public static Node Lost() => Pose("PersoLose", Cue.PersoLose, null).Add(Raincloud(-214, 216, 1), Raincloud(220, 190, -0.8f));

    /// <summary>
    /// The light stays outside the Hero node, so neither the pop-in nor the 0.78 scale touches it;
    /// a defeat passes null and has no beam.
    /// </summary>
    static Node Pose(string name, string cue, Node? light) =>
        new Node(name, light, new Node("Hero", Motions.PopIn(seconds: 0.4f), Cast.Rera(cue).Scaled(Size))).At(0, FeetY).Hidden();

    static Node Beam(Color colour) => new Node("Beam", Motions.FadeIn(seconds: 0.6f),
        Widgets.Image(Art.Beam).Tinted(colour).Add(Motions.Glimmer(0.7f, 3)),
        new Node("Motes", new Particles(Particle.Twinkles([colour, Color.White], 9, 260, 240)) { PlaysWhenShown = true })).At(0, 124);

    static Node Confetti(int side) => new Node("Confetti", Effects.ConfettiBurst.CreatePlaying()).At(side * 250, -20).Rotated(side * -10);

    /// <summary>
    /// A negative scale mirrors the cloud: -0.8 turns it left to right, while Math.Abs keeps it
    /// upright.
    /// </summary>
    static Node Raincloud(float x, float y, float scale) => new Node("Raincloud", Motions.FadeIn(0.2f, 0.6f),
        new Node("Rain", new Particles(Rain) { PlaysWhenShown = true }).At(0, -26),
        Widgets.Image(Art.Cloud).Scaled(scale, Math.Abs(scale)).Add(Motions.Bob(5, 3, phase: x))).At(x, y);
}
