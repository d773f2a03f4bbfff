/*
 * Puts the closing scene together from finished pieces and starts it moving. Build sets the
 * vessel, Ridozu and the guests on one islet, and lays that over the sky, the lanterns and the
 * fireworks. Three clips run side by side, each on an Animator of its own: the slow reveal, the
 * orva that Peep hides in the vessel, and the fireworks that Display looses in turn.
 */
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>The last picture: the whole cast feasts round the vessel, which is full again and mended with gold.</summary>
public static class FinalScreen
{
    public const string BackName = "FinalBack";

    const float FireworkSeconds = 1.1f;

    /// <summary>From back to front, from the guardian's antlers to Ogg's paw. Each faces the vessel.</summary>
    static readonly (Func<string?, Node> Build, string? Cue, float X, float Y, float Scale)[] Guests =
    [
        (Cast.Guardian, Cue.Hourra, -450, -236, 0.66f), (Cast.Ogg, Cue.Hourra, 450, -240, 0.62f),
        (Cast.Governor, null, -305, -226, 0.6f), (Cast.Priestess, Cue.Hourra, 292, -226, 0.6f),
        (Cast.Zadav, Cue.Danse, -356, -292, 0.58f), (Cast.Lali, Cue.Hourra, 352, -292, 0.58f),
        (Cast.Rera, Cue.PersoWin, -186, -262, 0.66f), (Cast.Bibu, Cue.Hourra, 190, -268, 0.5f),
    ];

    /// <summary>
    /// Each entry becomes one rocket and adds FireworkSeconds to the loop, in the order written
    /// here.
    /// </summary>
    static readonly (float X, float Y, Color Color)[] Fireworks =
    [
        (-320, 190, Palette.Coral), (250, 270, Palette.Azure), (-230, 290, Palette.PaleGold), (440, 90, Palette.Green),
        (-440, 110, Palette.Azure),
    ];

    public static Node Build(Action back)
    {
        var vessel = Shrine.Vessel(out _).Scaled(0.86f);
        vessel.Get("seams").Show();
        Peep(vessel);
        var ridozu = new Node("Ridozu", Cast.Ridozu(Cue.Vol).Scaled(-0.38f, 0.38f), Motions.Bob(16, 3.4f)).At(345, 96);
        // Listed from back to front. The sign turns a guest on the right into a mirror image: X
        // 450 gives a width of -0.62, X -450 gives 0.66. No guest may stand at X 0, where
        // Math.Sign gives 0 and the picture would have no width.
        var islet = Shrine.Islet([vessel, ridozu, .. Guests.Select(guest =>
            guest.Build(guest.Cue).Scaled(-Math.Sign(guest.X) * guest.Scale, guest.Scale).At(guest.X, guest.Y))]);
        var reveal = new Clip("reveal", 12).Scale(islet, (0, 1.5f), (6, 1, Ease.Out)).Y(islet, (0, 20), (6, 0, Ease.Out))
            .Alpha("Nightfall", (0, 0), (12, 0.42f));

        // Nightfall is a child of the sky, so it darkens only what lies behind the lanterns, the
        // fireworks and the islet. The back button stands beside Feast, outside its canvas and its
        // reveal.
        return new Node("Final",
            new Node("Feast", new Canvas(DrawOrder.PlayField, CanvasFit.Height), new Animator(reveal),
                Shrine.Sky().Add(Cover.Sheet("Nightfall", Shrine.Night)), SkyLanterns(), Display(), Shrine.FitToScreen(islet),
                new Node("Confetti", Effects.ConfettiRain.CreatePlaying()).Scaled(0.7f).At(0, 420),
                Widgets.Text(Texts.Key("final_title"), TextStyles.Banner with { Size = 104 }, 640, 130)
                    .At(0, 318).Add(Motions.PopIn(3, 0.6f)),
                Widgets.Pill(860, 54, Widgets.Text(Texts.Key("final_thanks"), TextStyles.Body with { Size = 23 }, 810, 40))
                    .At(0, -342).Add(Motions.FadeIn(4.5f, 1))),
            Widgets.RoundButton(Icons.Back, back, Shortcut.Back).Named(BackName).At(Anchors.TopLeft, 68, -64)).Stretched();
    }

    /// <summary>Rera has left the lid loose: now and then an orva looks out from under it.</summary>
    static void Peep(Node vessel)
    {
        // The orva and the lid share these keys, so that the lid rides up on its head. The orva is
        // scaled to nothing from 4.5 seconds until 1.9 in the next round, which leaves the vessel
        // closed for about 3.4 of every 6 seconds.
        KeyFrame[] rise = [(2, 0), (2.4f, 56, Ease.Overshoot), (4.2f, 56), (4.4f, 0, Ease.In)];
        var peeper = new Node("Peeper", new OrvaView(OrvaLook.White, 58)).At(0, 140);
        vessel.Get("brood").Add(peeper);
        vessel.Add(new Animator(new Clip("peep", 6).Loop().Y(peeper, rise).Y("lid", rise)
            .Scale(peeper, (1.9f, 0), (2.2f, 1), (4.3f, 1), (4.5f, 0))
            .Rotate("lid", (2, 0), (2.4f, 14), (3.2f, 14), (3.6f, -10), (4.4f, 0))));
    }

    /// <summary>They go up from the far shore as the night falls.</summary>
    static Node SkyLanterns() => new Node("SkyLanterns", new Particles(new ParticleStyle("hub/props#sky-lantern")
    {
        Rate = 4,
        IsPrewarmed = true,
        Life = (11, 15),
        Area = new(1700, 60),
        Direction = (82, 98),
        Speed = (22, 40),
        Wander = new(14, 0),
        Scale = (0.45f, 1.1f),
        Growth = 0.6f,
        FadeIn = 0.1f,
        FadeOut = 0.2f,
    })
    {
        // No clip starts the lanterns; they run as soon as they are shown. With 4 a second, each
        // living 11 to 15 seconds, about 52 are aloft at once.
        PlaysWhenShown = true,
    }).At(0, -70);

    static Node Display()
    {
        // Five rockets at 1.1 seconds make a loop of 5.5. The last goes off at 4.4, so the wait
        // before the first comes round again is the same 1.1.
        var show = new Clip("fireworks", Fireworks.Length * FireworkSeconds).Loop();
        var display = new Node("Fireworks");
        foreach (var (index, (x, y, color)) in Fireworks.Index())
        {
            var stars = Particle.Sparks([color, color, Color.White], 56, 0) with
            {
                Speed = (430, 480),
                Scale = (0.26f, 0.4f),
                Life = (1.3f, 1.7f),
                Drag = 3.4f,
                Gravity = new(0, -70),
            };
            // The second burst of stars is smaller and slower, and makes an inner ring. Stars live
            // up to 1.7 seconds, longer than the gap between rockets, so one is still fading when
            // the next goes off, but gone well before its own rocket plays again.
            var rocket = new Particles(Particle.Flash(color, 130, 0.5f), stars, stars with { Burst = 20, Speed = (220, 260) });
            show.Event(index * FireworkSeconds, rocket.Play);
            display.Add(new Node("Rocket", rocket).At(x, y));
        }

        return display.Add(new Animator(show));
    }
}
