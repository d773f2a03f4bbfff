/*
 * Builds the door as a node tree with its Animator on the root. Standing and Rising each hand
 * their own clips to Build, which puts together the same named parts for both, and Rising adds
 * dust. Ajar turns the two leaves in either. Only the door from Standing holds the HL clip.
 */
using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>The door to the Beyond, standing on its origin among its rubble.</summary>
static class Doorway
{
    /// <summary>Swings the leaves wide.</summary>
    public const string HL = "hL";

    /// <summary>From the ground to the heart of the light inside.</summary>
    public const float HeartY = 270;

    const float Size = 1.1f, Height = 450 * Size;
    const float RiseSeconds = 1.5f;

    static readonly Color Fire = Color.Hex(0xFF6A30);

    /// <summary>Shut, but straining at its hinges.</summary>
    public static Node Standing() => Build(new Animator(
        Ajar(new Clip("strain", 3).Loop(), (0, 0), (1.8f, 0), (2.3f, 16), (2.45f, 0, Ease.In), (2.6f, 8), (2.7f, 0, Ease.In)),
        Ajar(new Clip(HL, 1.2f), (0, 0), (1.2f, 80, Ease.Overshoot)).Scale("Glare", (0, 1), (1.2f, 1.35f))));

    /// <summary>Grinds up out of the ground when it is shown, and opens by a crack.</summary>
    public static Node Rising(Action begun)
    {
        // Both emitters last RiseSeconds, so the dust stops as the door comes to rest: 26 a second
        // for 1.5 seconds makes about 39 puffs.
        var dust = new Particles(
            Particle.Smoke([Color.Hex(0x6A2A3A), Color.Hex(0xB0563A)], 0, 110) with
            {
                Rate = 26,
                Duration = RiseSeconds,
                Area = new(420, 10),
                Direction = (10, 170),
            },
            Particle.Debris(Particle.Shard, [Color.Hex(0x4A3466), Fire], 0, 760) with
            {
                Rate = 30,
                Duration = RiseSeconds,
                Area = new(380, 10),
                Direction = (50, 130),
            });
        // The shake dies out with the climb: its reach of 6 is down to 3 at 0.75 seconds, and
        // Math.Max holds it at 0 after RiseSeconds.
        var rise = new Clip("rise", 5).Event(0, begun).Event(0, dust.Play)
            .Y("Door", (0, -Height), (RiseSeconds, 0, Ease.Out))
            .Curve("Door", Property.X, time => 6 * MathF.Sin(time * 70) * Math.Max(0, 1 - time / RiseSeconds))
            .Scale("Rubble", (0, 0), (0.35f, 1, Ease.Overshoot)).Scale("Glare", (0, 0), (RiseSeconds, 1));
        return Build(new Animator(Ajar(rise, (2.8f, 0), (5, 46)))).Add(new Node("Dust", dust));
    }

    static Clip Ajar(Clip clip, params KeyFrame[] degrees) =>
        clip.Key("leaf-left", Property.TurnY, degrees).Key("leaf-right", Property.TurnY, degrees);

    /// <summary>
    /// The mask is 535 high about a centre at 267.5, so its lower edge is the ground, and hides the
    /// door while it is still below. The clips find these parts by name.
    /// </summary>
    static Node Build(Animator porteAnim) => new("Porte", porteAnim,
        new Node("Glare", Widgets.Glow(860, Fire).Add(Motions.Glimmer(0.7f, 2.2f))).At(0, HeartY),
        new Node("Pit", new Mask(), Puppet.Build("hub/door").Named("Door").Scaled(Size).At(0, -32))
            .Sized(520, Height + 40).At(0, Height / 2 + 20),
        new Node("Rubble", Widgets.Image("story/sky#rubble").At(0, 26)),
        new Node("Embers", new Particles(Weather.Embers with { Area = new(460, 300), Rate = 12, Life = (2, 4) }) { PlaysWhenShown = true })
            .At(0, 160));
}
