using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>The last picture: the whole cast feasts round the vessel, which is full again and mended with gold.</summary>
public static class FinalScreen
{
    public const string BackName = "FinalBack";

    const float FireworkSeconds = 1.1f;

    /// <summary>From back to front. Each faces the vessel.</summary>
    static readonly (Func<string?, Node> Build, string? Cue, float X, float Y, float Scale)[] Guests =
    [
        (Cast.Guardian, Cue.Hourra, -450, -236, 0.66f), (Cast.Ogg, Cue.Hourra, 450, -240, 0.62f),
        (Cast.Governor, null, -305, -226, 0.6f), (Cast.Priestess, Cue.Hourra, 292, -226, 0.6f),
        (Cast.Zadav, Cue.Danse, -356, -292, 0.58f), (Cast.Lali, Cue.Hourra, 352, -292, 0.58f),
        (Cast.Rera, Cue.PersoWin, -186, -262, 0.66f), (Cast.Bibu, Cue.Hourra, 190, -268, 0.5f),
    ];

    static readonly (float X, float Y, Color Color)[] Fireworks =
    [
        (-330, 210, Palette.Coral), (380, 150, Palette.Azure), (-170, 300, Palette.PaleGold), (260, 290, Palette.Green),
        (-440, 90, Palette.Danger),
    ];

    public static Node Build(Action back)
    {
        var vessel = Shrine.Vessel(out _).Scaled(0.86f);
        vessel.Get("seams").Show();
        var ridozu = new Node("Ridozu", Cast.Ridozu(Cue.Vol).Scaled(-0.42f, 0.42f), Motions.Bob(16, 3.4f)).At(290, 110);
        var islet = Shrine.Islet([vessel, ridozu, .. Guests.Select(guest =>
            guest.Build(guest.Cue).Scaled(-Math.Sign(guest.X) * guest.Scale, guest.Scale).At(guest.X, guest.Y))]);
        var reveal = new Clip("reveal", 6).Scale(islet, (0, 1.5f), (6, 1, Ease.Out)).Y(islet, (0, 20), (6, 0, Ease.Out));

        return new Node("Final",
            new Node("Feast", new Canvas(DrawOrder.PlayField, CanvasFit.Height), new Animator(reveal),
                Shrine.Sky(), Display(), islet,
                new Node("Confetti", Effects.ConfettiRain.CreatePlaying()).Scaled(0.7f).At(0, 420),
                Widgets.Text(Texts.Key("final_title"), TextStyles.Banner with { Size = 104 }, 640, 130).At(0, 298).Add(Motions.PopIn(3, 0.6f)),
                Widgets.Pill(860, 54, Widgets.Text(Texts.Key("final_thanks"), TextStyles.Body with { Size = 23 }, 810, 40))
                    .At(0, -342).Add(Motions.FadeIn(4.5f, 1))),
            Widgets.RoundButton(Icons.Back, back, Shortcut.Back).Named(BackName).At(Anchors.TopLeft, 68, -64)).Stretched();
    }

    static Node Display()
    {
        var show = new Clip("fireworks", Fireworks.Length * FireworkSeconds).Loop();
        var display = new Node("Fireworks");
        foreach (var (index, (x, y, color)) in Fireworks.Index())
        {
            var stars = Particle.Sparks([color, color, Color.White], 44, 110) with { Life = (1.1f, 1.7f), Drag = 3.6f, Gravity = new(0, -90) };
            var rocket = new Particles(Particle.Flash(color, 130, 0.5f), stars);
            show.Event(index * FireworkSeconds, rocket.Play);
            display.Add(new Node("Rocket", rocket).At(x, y));
        }

        return display.Add(new Animator(show));
    }
}
