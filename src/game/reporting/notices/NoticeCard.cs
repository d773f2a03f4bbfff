/*
 * Builds the node for one Notice, with a back, a face, rays behind the card and a burst of
 * sparkles, all driven by a single clip. Build chooses the lettering and ground by the kind of
 * notice and leaves the picture to Illustration. The slot sets when the card turns, so neighbours
 * follow one another. NotificationController.SonFiches waits by the same FirstDelay and Interval,
 * which keeps each sound on its card's turn.
 */
using Quorlix.Look;
using Quorlix.Menus;
using Quorlix.Player;

namespace Quorlix.Reporting;

/// <summary>A card of the notice panel. It is dealt face down, and turns over in its turn.</summary>
public static class NoticeCard
{
    public const float Width = 310, Height = 420;

    /// <summary>When the first card turns over, and how long after it each of the others does.</summary>
    public const float FirstDelay = 0.25f, Interval = 2f / 3;

    /// <summary>The ground of the challenges' card.</summary>
    public static readonly Color redSC = new(1, 0.1373f, 0);

    /// <summary>
    /// Time the card takes to narrow before its sides are swapped. It must stay below FirstDelay,
    /// or the first card's opening keys would fall before time zero; now they start at 0.25 - 0.12
    /// = 0.13 seconds.
    /// </summary>
    const float HalfTurn = 0.12f;
    const float PictureSide = 236;

    static readonly Picture Azure = "ui/notices#sky-azure", Teal = "ui/notices#sky-teal", Plum = "ui/notices#sky-plum";

    public static Node Build(Notice notice, int slot)
    {
        var isChallenge = notice is Notice.ChallengesOpened;
        var lettering = (isChallenge ? TextStyles.Body : TextStyles.Ink) with { Size = 27, LineHeight = 1.08f };
        var back = Widgets.Image("ui/notices#card-back").Named("Back");
        var face = new Node("Face",
            Widgets.Image("ui/notices#card-ground").Named("Fiche_fond").Tinted(isChallenge ? redSC : Color.White),
            isChallenge ? Widgets.Image("ui/notices#card-shade") : null,
            new Node("Picture", new Mask(16), Illustration(notice)).Sized(PictureSide + 26, PictureSide).At(0, 68),
            Widgets.Image("ui/notices#card-trim"),
            Widgets.Text(notice.Text, lettering, Width - 56, 112).At(0, -128));
        var burst = Effects.Sparkle.Create();
        var card = new Node("Card", back, face);
        var rays = Widgets.Sunburst(620);

        // Slots count from 0, so three cards turn at about 0.25, 0.92 and 1.58 seconds.
        var turned = FirstDelay + slot * Interval;
        // The turn is an illusion of width: the card shrinks to 0.02, Pick swaps the back for the
        // face at that same instant, and the card widens again. Moving one of these keys without
        // the others would show the swap. The clip runs 0.5 seconds past the turn to fit the last
        // key of the rays.
        var arrival = new Clip("arrival", turned + 0.5f)
            .ScaleX(card, (turned - HalfTurn, 1), (turned, 0.02f, Ease.In), (turned + 0.3f, 1, Ease.Overshoot))
            .ScaleY(card, (turned - HalfTurn, 1), (turned, 1.1f), (turned + 0.3f, 1))
            .Rotate(card, (turned - HalfTurn, slot % 2 == 0 ? 3 : -3), (turned + 0.2f, 0))
            .Pick(card, (0, back.Name), (turned, face.Name))
            .Alpha(rays, (turned, 0), (turned + 0.15f, 0.9f), (turned + 0.5f, 0.45f))
            .Event(turned, () => burst.Play());
        return new Node($"Fiche_{slot + 1}", new Animator(arrival), rays, card, new Node("Burst", burst).At(0, 68).Scaled(2));
    }

    /// <summary>
    /// The last arm serves ChallengesOpened, but it would also catch a new kind of notice without
    /// any error, so give such a kind its own arm.
    /// </summary>
    static Node Illustration(Notice notice) => notice switch
    {
        Notice.CardEarned earned => OnSky(earned.Kind == CardKind.Perfects ? Plum : Azure,
            CardArt.Card(earned.Kind, 196).At(0, 4).Rotated(7).Add(Motions.Rock(4))),
        Notice.Discovered found => OnSky(Teal, BookEntry.Groups[found.Group][found.Entry].Figure(PictureSide - 26)),
        _ => OnSky(Plum, Widgets.Icon(Icons.Moon, 130).At(62, 52), MoonImp.Build().Scaled(0.55f).At(-26, -100)),
    };

    static Node OnSky(Picture sky, params ReadOnlySpan<IPart?> parts) =>
        Widgets.Image(sky).Add(Widgets.Sunburst(330, Palette.Gold.WithAlpha(0.55f))).Add(parts).Add(Widgets.Sparkles(220, 190, 4));
}
