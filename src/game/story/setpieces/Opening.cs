/*
 * Builds one clip, film, that drives the whole scene. Build makes the vessel and the islet, and
 * passes film to Shoot, Break, Loom and Escape for their tracks; Sleeper, Songbird and Burst also
 * return the nodes that they move. Tracks find their targets by name or by node, and the Animator
 * that plays film sits on the root, above them all. The moments of the first two cracks, the burst
 * and the bird come from ADM1Part1, whose SwitchScene is called as the film ends.
 */
using Quorlix.Look;
using static Quorlix.Story.ADM1Part1;

namespace Quorlix.Story;

/// <summary>
/// The pictures of the wordless opening. The eye comes down from the stars to the vessel, beside which Rera naps. A songbird lands on
/// its lid and takes the first crack for its own doing; smoke closes on the glass; it bursts, and the eye follows the orvas back up.
/// </summary>
static class Opening
{
    const float Seconds = 18;
    /// <summary>
    /// Has to stay more than 0.2 seconds away from both SecondCrackTime and BurstTime, because the
    /// claws have a key that long before each squeeze.
    /// </summary>
    const float LastCrackTime = 10.9f;
    /// <summary>
    /// From here the eye has 3.4 seconds to rise to the stars. It must come after BurstTime + 0.4,
    /// when the islet has settled from the blast.
    /// </summary>
    const float LeaveTime = 14.6f;
    const float LidY = Shrine.FootY + 404;

    /// <summary>Every so many of the orvas, one is turned black by the smoke.</summary>
    const int BlackEvery = 5;

    static readonly Color[] Glass = [Color.Hex(0xD8FAFF), Color.Hex(0x7FD8F0), Color.Hex(0x5A9AE0)];

    /// <summary>
    /// Starts empty, so that no orva is in the air before the blast. Then 26 come at once, and 34 a
    /// second for 3.6 seconds, about 148 in all.
    /// </summary>
    static readonly ParticleStyle Swarm = Runaways.Crowd with
    {
        IsPrewarmed = false,
        Burst = 26,
        Rate = 34,
        Duration = 3.6f,
        Life = (3.2f, 4),
        Area = new(120, 60),
        Direction = (48, 132),
        Speed = (160, 420),
        Gravity = new(0, 50),
        Wander = new(36, 0),
        Scale = (0.16f, 0.36f),
        Growth = 0.55f,
        FadeIn = 0.03f,
    };

    public static Node Build(ADM1Part1 part1)
    {
        var film = new Clip("opening", Seconds).Event(Seconds, part1.SwitchScene);
        var vessel = Shrine.Vessel(out var orvas);
        // Listed from back to front, so the sleeper, the bird and the burst are drawn over the
        // vessel.
        var islet = Shrine.Islet(vessel, Sleeper(film), Songbird(film), Burst(film).At(0, Shrine.FootY + Shrine.BellyY));
        Shoot(film);
        Break(film);
        Loom(film);
        foreach (var (index, orva) in orvas.Index())
            Escape(film, orva, index);

        // Tremor wraps the sky and the islet, so that its shaking adds to their own Y tracks, and
        // leaves the sheets still. Shudder fades fast: half a second after the burst its reach of
        // 18 is below 1. The curtain needs a clip and an Animator of its own, since it closes at
        // 18.9 seconds, after film has ended.
        return new Node("Opening", new Canvas(DrawOrder.PlayField, CanvasFit.Height), part1,
            new Node("Tremor", Shrine.Sky().Add(Cover.Sheet("Nightfall", Shrine.Night)), Shrine.FitToScreen(islet)),
            Cover.Sheet("Flash", Palette.Cream),
            Cover.Sheet("Curtain", Palette.Ink).Add(new Animator(
                new Clip("curtain", Seconds + 1).Alpha(Target.Self, (0, 1), (1, 0), (Seconds - 0.2f, 0), (Seconds + 0.9f, 1)))),
            new Animator(film));
    }

    /// <summary>The camera and the light. The sky is far, and so moves less than the islet.</summary>
    static void Shoot(Clip film) => film
        .Y("Sky", (0.2f, -240), (3.4f, 0), (5.4f, -30), (SecondCrackTime, -30), (LastCrackTime, 0), (LeaveTime, 0), (Seconds, -240))
        .Y("Islet", (0.2f, -880), (3.4f, 0), (5.4f, -190), (SecondCrackTime, -210), (SecondCrackTime + 0.7f, -40), (BurstTime, -50),
            (BurstTime + 0.4f, 0, Ease.Out), (LeaveTime, 0), (Seconds, -880))
        .Scale("Islet", (3.4f, 1), (5.4f, 1.5f), (SecondCrackTime, 1.62f), (SecondCrackTime + 0.7f, 1.06f), (BurstTime, 1.14f),
            (BurstTime + 0.4f, 1, Ease.Out))
        .Alpha("Nightfall", (FirstCrackTime, 0), (SecondCrackTime, 0.15f), (BurstTime, 0.3f), (LeaveTime, 0.55f), (Seconds, 0.3f))
        .Alpha("Flash", (0, 0), (BurstTime, 0.9f, Ease.Step), (BurstTime + 0.6f, 0, Ease.Out))
        .Curve("Tremor", Property.Y, time => 4 * Shudder(time, FirstCrackTime) + 9 * Shudder(time, SecondCrackTime)
            + 7 * Shudder(time, LastCrackTime) + 18 * Shudder(time, BurstTime));

    static void Break(Clip film)
    {
        // The rattle grows with Unrest, to 0.8 degrees midway between the second crack and the
        // burst. It is cut off at BurstTime, though Unrest takes another second to fade, so that
        // the stump stands still. The whole glass gives way to the stump at that same moment.
        film.Event(LastCrackTime, Craquement).Event(BurstTime, SonEnvol)
            .Curve("Vessel", Property.Rotation, time => time < BurstTime ? 1.6f * Unrest(time) * MathF.Sin(time * 34) : 0)
            .Shown("hollow", (0, true), (BurstTime, false)).Shown("glass", (0, true), (BurstTime, false))
            .Shown("stump", (0, false), (BurstTime, true))
            .Scale("Halo", (SecondCrackTime, 1), (BurstTime, 1.3f), (LeaveTime, 0.9f), (LeaveTime + 1.5f, 0));
        // The place in this list picks the picture: crack-1 for the first time, up to crack-3 for
        // the last. Cracks stay once shown, and all go with the glass at the burst.
        foreach (var (index, time) in ((float[])[FirstCrackTime, SecondCrackTime, LastCrackTime]).Index())
            film.Shown($"crack-{index + 1}", (0, false), (time, true), (BurstTime, false));
        foreach (var (piece, side) in ((string, int)[])[("lid", 1), ("crown", -1)])
        {
            // Steady sideways motion, with a rise that slows and a fall that quickens, makes the
            // arc of a thing thrown. The lid goes right and the crown left, each spinning the
            // opposite way, and both are hidden when the arc ends.
            film.X(piece, (BurstTime, 0), (BurstTime + 1.6f, side * 1100, Ease.Linear))
                .Y(piece, (BurstTime, 0), (BurstTime + 0.8f, 420, Ease.Out), (BurstTime + 1.6f, 200, Ease.In))
                .Rotate(piece, (BurstTime, 0), (BurstTime + 1.6f, side * -600, Ease.Linear))
                .Shown(piece, (0, true), (BurstTime + 1.6f, false));
        }
    }

    /// <summary>The shadow gathers behind the vessel, squeezes at each crack, and is gone before Rera has his wits about him.</summary>
    static void Loom(Clip film)
    {
        // The shade is switched on from the start, but its alpha keeps it out of sight until 7.2
        // seconds.
        film.Sway("crest", Property.Rotation, 7, cycles: 13).Sway("billows", Property.Rotation, 3, cycles: 7)
            .Sway("wisp-left", Property.Rotation, 9, cycles: 11).Sway("wisp-right", Property.Rotation, 9, cycles: 12)
            .Shown("shade", (0, true)).Alpha("shade", (7.2f, 0), (8.7f, 1), (BurstTime + 0.3f, 1), (BurstTime + 1.1f, 0))
            .Y("shade", (7.2f, -150), (SecondCrackTime, -10), (BurstTime, 0), (BurstTime + 1.1f, 120, Ease.In))
            .ScaleY("stare", (9.9f, 0), (10.3f, 1, Ease.Overshoot), (BurstTime + 0.3f, 1), (BurstTime + 0.6f, 0));
        foreach (var (claw, side) in ((string, int)[])[("claw-left", -1), ("claw-right", 1)])
        {
            // Side mirrors the angles for the left claw. The grip closes in three jerks, each 0.2
            // seconds long and ending right on a crack or on the burst: from 30 to 0, from 16 to
            // -5, from 28 to -12. Between them it loosens, and after the burst it is flung open.
            film.Shown(claw, (0, true)).Alpha(claw, (7.7f, 0), (8.6f, 1), (BurstTime, 1), (BurstTime + 0.5f, 0))
                .Rotate(claw, (7.7f, side * 60), (SecondCrackTime - 0.2f, side * 30), (SecondCrackTime, 0, Ease.In),
                    (LastCrackTime - 0.2f, side * 16), (LastCrackTime, side * -5, Ease.In), (BurstTime - 0.2f, side * 28),
                    (BurstTime, side * -12, Ease.In), (BurstTime + 0.5f, side * 70, Ease.Out));
        }
    }

    /// <summary>One of the orvas in the vessel sleeps, wakes, jostles, is thrown clear and winds up into the sky.</summary>
    static void Escape(Clip film, Node orva, int index)
    {
        // Each orva must hold exactly one OrvaView, or Single throws.
        var view = orva.All<OrvaView>().Single();
        // Thrown outward from where it rests, and always 60 further up: one resting at (50, 20) is
        // thrown by (180, 90).
        var thrown = new Vector2(orva.X * 3.6f, orva.Y * 1.5f + 60);
        // Scatters the departures without chance, so that neighbours don't leave together: orvas
        // 0, 1, 2 and 3 wait 0, 0.63, 1.26 and 0.18 seconds more. The fixed 0.7 is the time that
        // the throw takes, so none climbs before it is over.
        var lift = BurstTime + 0.7f + index * 7 % 19 * 0.09f;
        // Goes from 0 to 1 during the throw, and relies on At staying at 0 before the burst and at
        // 1 after the throw.
        float Out(float time) => Ease.Out.At((time - BurstTime) / 0.7f);
        float Up(float time) => Math.Max(0, time - lift);

        // Each curve adds up three motions that take over from one another: the jostling in the
        // glass, the throw, and the climb. The climb grows with the square of time, so after 2
        // seconds an orva is 120 to 204 up, by its index. The weaving swells over the first second
        // of the climb, which avoids a jump.
        film.Event(0, () => view.Feel(OrvaFace.Asleep))
            .Event(SecondCrackTime, () => view.Feel(OrvaFace.Surprised))
            .Event(LastCrackTime, () => view.Feel(OrvaFace.Worried))
            .Event(BurstTime, () => view.Feel(OrvaFace.Squeezed, seconds: 1.5f))
            .Curve(orva, Property.X, time => 7 * Unrest(time) * MathF.Sin(time * 13 + index) + thrown.X * Out(time)
                + 70 * Math.Min(1, Up(time)) * MathF.Sin(time * 2.2f + index))
            .Curve(orva, Property.Y, time => 7 * Unrest(time) * MathF.Cos(time * 11 + 2 * index) + thrown.Y * Out(time)
                + (30 + index % 4 * 7) * Up(time) * Up(time))
            .Curve(orva, Property.Rotation, time => 16 * Out(time) * MathF.Sin(time * 3 + index))
            .Scale(orva, (BurstTime, 1), (BurstTime + 0.7f, 1.5f, Ease.Out));
        // Takes orvas 0, 5, 10 and so on, each a little later than the last: the first 0.9 seconds
        // after the burst, the next at 1.15.
        if (index % BlackEvery == 0)
            film.Event(BurstTime + 0.9f + index * 0.05f, () => view.Switch(isDangerous: true));
    }

    static Node Burst(Clip film)
    {
        var chips = new Particles(Particle.Debris(Particle.Shard, Glass, 7, 300), Particle.Sparks(Glass, 8, 90));
        var burst = new Particles(Swarm, Particle.Sunburst(Palette.PaleGold, 700, 1.3f), Particle.Ripple(Color.White, 620, 0.7f),
            Particle.Debris(Particle.Shard, Glass, 46, 1300) with { Scale = (0.6f, 1.6f), Life = (0.9f, 1.5f) });
        // The chips are a separate set of particles because they play again at each crack, while
        // the big burst plays once.
        film.Event(FirstCrackTime, chips.Play).Event(SecondCrackTime, chips.Play).Event(LastCrackTime, chips.Play)
            .Event(BurstTime, burst.Play);
        return new Node("Burst", burst, new Node("Chips", chips).At(0, 90));
    }

    /// <summary>Rera, who has no ring yet, sleeps through everything but the blast.</summary>
    static Node Sleeper(Clip film)
    {
        var rera = new Performer(Role.Rera.Shrunk(0.78f) with { Head = new(20, 190) }, facing: -1, Cue.Dort);
        rera.Figure.Get("ring").Hide();
        // He is raised by the same keys as the close view of the islet, and is back down when it
        // widens after the second crack. The blast pushes him aside and tips him over; he calls
        // out at once, and lifts his head only after he has swung upright.
        film.Event(BurstTime + 0.4f, () => rera.Exclaim(seconds: 1.2f))
            .Event(BurstTime + 1.5f, () => rera.Play(Cue.LeveTete))
            .Y("Sleeper", (3.4f, 0), (5.4f, -60), (SecondCrackTime, -60), (SecondCrackTime + 0.7f, 0))
            .X("Sleeper", (BurstTime, 0), (BurstTime + 0.5f, 50, Ease.Out))
            .Rotate("Sleeper", (BurstTime, 0), (BurstTime + 0.15f, -28, Ease.Out), (BurstTime + 1.3f, 0, Ease.Spring));
        return new Node("Sleeper", rera).At(392, -290);
    }

    static Node Songbird(Clip film)
    {
        // These have to be constants, as do BirdTime and SecondCrackTime: the wing and jaw curves
        // test the time with patterns, which accept nothing else.
        const float Lands = 5.3f, Flees = SecondCrackTime + 0.35f;
        var bird = Puppet.Build("story/songbird");
        var (question, exclamation) = (Emotes.Question(), Emotes.Exclamation());
        // Glass[1..] leaves out the first and palest of the three colours.
        var feathers = new Particles(Particle.Debris(Particle.Feather, Glass[1..], 7, 240) with { Gravity = new(0, -110), Life = 1.6f });

        // The wings beat until it lands, and again from the second crack, 0.35 seconds before it
        // takes off. The beak moves only from BirdTime to the landing. It turns round at Flees,
        // since it leaves by the side it came from.
        film.X("Songbird", (2.6f, -1050), (BirdTime + 0.4f, -120, Ease.Out), (Lands, 0), (Flees, 0), (Flees + 1.3f, -1100, Ease.In))
            .Y("Songbird", (2.6f, -120), (3.5f, -150), (BirdTime + 0.4f, 10), (Lands - 0.3f, 24), (Lands, 0, Ease.In),
                (SecondCrackTime, 0), (Flees, 46, Ease.Out), (Flees + 1.3f, 160))
            .Key(bird, Property.TurnY, (7.1f, 0), (7.25f, 180), (7.8f, 180), (7.95f, 0), (Flees - 0.1f, 0), (Flees, 180))
            .Squash(bird, (Lands, 1), (Lands + 0.08f, 0.8f), (Lands + 0.4f, 1, Ease.Spring))
            .Curve(bird.Get("wing"), Property.Rotation, time => time is < Lands or > SecondCrackTime ? -45 + 55 * MathF.Sin(time * 44) : 0)
            .Curve(bird.Get("jaw"), Property.Rotation, time => time is > BirdTime and < Lands ? -44 * Math.Abs(MathF.Sin(time * 14)) : 0)
            .Sway(bird.Get("tail"), Property.Rotation, 8, cycles: 24)

            // One peck, a long look at what it seems to have done, and an innocent air.
            .Rotate(bird.Get("body"), (5.7f, 0), (5.9f, 14), (FirstCrackTime - 0.08f, -62, Ease.In), (FirstCrackTime + 0.25f, 8, Ease.Out),
                (6.7f, -24), (7.1f, -24), (7.25f, 0), (8.1f, 0), (8.4f, 16), (SecondCrackTime, 16), (Flees, -10))
            .Scale(bird.Get("eye"), (SecondCrackTime, 1), (Flees, 1.6f, Ease.Spring))
            .Shown(question, (0, false), (FirstCrackTime, true), (7.6f, false))
            .Shown(exclamation, (0, false), (SecondCrackTime, true), (Flees + 0.4f, false))
            .Event(Flees, feathers.Play);
        // The marks are beside the bird, not in it, so they follow its flight but don't turn or
        // squash with it. The feathers are outside Songbird, and so burst at the lid and not along
        // its way.
        return new Node("Perch", new Node("Feathers", feathers).At(0, 60),
            new Node("Songbird", bird, new Node("Marks", question, exclamation).Scaled(0.6f).At(74, 60))).At(0, LidY);
    }

    /// <summary>How much the woken orvas stir, from 0 to 1.</summary>
    static float Unrest(float time) =>
        Ease.Linear.At((time - SecondCrackTime) / (BurstTime - SecondCrackTime)) * (1 - Ease.Linear.At(time - BurstTime));

    /// <summary>A tremor that starts at a moment and dies away.</summary>
    static float Shudder(float time, float start) => time < start ? 0 : MathF.Exp(6 * (start - time)) * MathF.Sin(60 * (time - start));
}
