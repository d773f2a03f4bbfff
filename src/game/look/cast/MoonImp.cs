/*
 * Builds the moon imp as a puppet with two animators side by side. The first blends between two
 * jigs and a roar, each a looping clip with a name of its own; the second blinks on its own clock,
 * whichever of them plays. Both jigs come from Jig, which differs only in pace and zest.
 */
namespace Quorlix.Look;

/// <summary>The imp who comes out with the moon and hoards the super stars. He faces left, with his origin between his feet.</summary>
public static class MoonImp
{
    /// <summary>From his smug jig to a wild one.</summary>
    public const string VersDanse2 = "versDanse2";

    public const string Roar = "roar";

    public static Node Build()
    {
        // The cycles are whole numbers, so each sway is back where it began when the 0.6 s loop
        // restarts.
        var roar = new Clip(Roar, 0.6f).Loop().Pick("mouth", (0, "mouth-roar"))
            .Sway("body", Property.Rotation, 1.5f, cycles: 6, about: 7)
            .Sway("arm-left", Property.Rotation, 6, cycles: 3, about: -70).Sway("arm-right", Property.Rotation, 6, cycles: 3, about: 14)
            .Sway("ear-left", Property.Rotation, 5, cycles: 4, about: -20).Sway("ear-right", Property.Rotation, 5, cycles: 4, about: 20);
        // The eyes stay open for 3.4 s, are nearly shut at 3.5 s and open again by 3.65 s.
        var blink = new Clip("blink", 3.7f).Loop().ScaleY("eyes", (3.4f, 1), (3.5f, 0.1f), (3.65f, 1));
        return Puppet.Build("cast/moon-imp").Add(
            new Animator(Jig("danse1", 1.8f, 0.4f), Jig(VersDanse2, 0.8f, 1.2f), roar) { Blend = 0.2f, ReturnsToRest = true },
            new Animator(blink));
    }

    /// <summary>
    /// Zest scales the size of the movements: the body hops 16 x 0.4 = 6.4 high in the first jig
    /// and 16 x 1.2 = 19.2 in the wild one.
    /// </summary>
    static Clip Jig(string name, float seconds, float zest)
    {
        // One sine wave per loop, zero at both ends. Its absolute value gives two hops; its
        // positive half lifts the right foot and its negative half the left, so the feet take
        // turns.
        float Beat(float time) => float.SinPi(2 * time / seconds);
        return new Clip(name, seconds).Loop()
            .Sway("body", Property.Rotation, 8 * zest)
            .Curve("body", Property.Y, time => 16 * zest * Math.Abs(Beat(time)))
            .Sway("body", Property.ScaleY, 0.04f * zest, cycles: 2, phase: -0.25f)
            .Curve("foot-left", Property.Y, time => 26 * zest * Math.Max(0, -Beat(time)))
            .Curve("foot-right", Property.Y, time => 26 * zest * Math.Max(0, Beat(time)))
            .Sway("arm-left", Property.Rotation, 34 * zest, phase: -0.1f, about: -24 * zest)
            .Sway("arm-right", Property.Rotation, 14 * zest, phase: -0.1f)
            .Sway("ear-left", Property.Rotation, 9 * zest, phase: -0.2f)
            .Sway("ear-right", Property.Rotation, 9 * zest, phase: -0.2f)
            .Sway("tail", Property.Rotation, 14 * zest, phase: -0.3f);
    }
}
