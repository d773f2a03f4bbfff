using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>The songbird of the opening, the morning after: flat on its back on a toadstool, with a leg that twitches.</summary>
static class FaintedBird
{
    public static Node Build()
    {
        var bird = Puppet.Build("story/songbird");
        bird.Get("eye").Hide();
        bird.Get("swoon").Show();
        var swoon = new Clip("swoon", 3.2f).Loop()
            .Rotate("legs", (2.2f, 0), (2.3f, 22), (2.4f, -8), (2.5f, 16), (2.8f, 0))
            .Rotate("jaw", (0, -8), (1.6f, -34), (3.2f, -8)).Sway("wing", Property.Rotation, 5);
        var stars = new Particles(Particle.Twinkles([Palette.PaleGold, Color.White], 5, 70, 24)) { PlaysWhenShown = true };
        return new Node("FaintedBird", new Animator(swoon), Props.Toadstools().Scaled(0.62f),
            bird.Scaled(-1.05f, 1.05f).Rotated(208).At(-14, 212), new Node("Stars", stars).At(46, 206));
    }
}
