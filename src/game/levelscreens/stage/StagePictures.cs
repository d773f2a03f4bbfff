/*
 * Draws the animated picture for a cleared stage. Of looks up a function by stage number and calls
 * it, so each panel gets fresh nodes with their own animation. The functions end in Gate or Boss,
 * which set their figures in a miniature landscape and time their clip by the panel's
 * SecondsToOpen. Valid stages are 0 to 10, and another number throws; names count from 1, so stage
 * 0 becomes PalFond_img_1.
 */
using Quorlix.Look;
using Quorlix.Player;
using static Quorlix.Look.Widgets;

namespace Quorlix.LevelScreens;

/// <summary>What lies at the end of each stage: a gate that opens on a new land and its power-up, or a boss in his thorns.</summary>
static class StagePictures
{
    public const float Width = 770, Height = 350;

    const float Opening = StagePanelView.SecondsToOpen, GroundY = -140;

    /// <summary>By stage.</summary>
    static readonly Func<Node>[] Pictures =
    [
        () => Gate(Stage.ForestNoon, PowerUp.Wave, Cast.Guardian(Cue.Salut)),
        () => Gate(Stage.ForestDusk, PowerUp.Freeze, Cast.Zadav(Cue.Fier)),
        () => Gate(Stage.ForestNight, PowerUp.CapsuleRemoval, Cast.Guardian(Cue.Offre)),
        () => Boss(Stage.ForestNight, Puppet.Build("bosses/forest/head").Scaled(0.66f).At(0, 170)),
        () => Gate(Stage.CityEvening, PowerUp.CountdownReset, Cast.Lali(Cue.Hourra)),
        () => Gate(Stage.CityNight, PowerUp.FixedLine, Cast.Governor(Cue.Salut)),
        () => Boss(Stage.CityNight, Puppet.Build("bosses/city/head").Scaled(0.66f).At(0, 160)),
        () => Gate(Stage.WildCanyon, PowerUp.Protect, Cast.Ogg(Cue.Hourra)),
        () => Gate(Stage.WildStorm, PowerUp.Blast, Cast.Priestess(Cue.Salut)),
        () => Boss(Stage.WildStorm, Cast.StormLord(Cue.Rire).Scaled(-0.66f, 0.66f)),
        () => Boss(Stage.Beyond, Cast.Shadow(Cue.Rire).Scaled(-0.6f, 0.6f)),
    ];

    /// <param name="stage">From 0.</param>
    public static Node Of(int stage) => Pictures[stage]().Named($"PalFond_img_{stage + 1}");

    static Node Landscape(Stage stage, params ReadOnlySpan<IPart?> figures) => Scenery.Miniature(stage, GroundY, figures);

    /// <summary>
    /// The landscape is that of the land beyond the gate. The friend's negative x scale mirrors
    /// him.
    /// </summary>
    static Node Gate(Stage beyond, PowerUp prize, Node friend)
    {
        const float DoorX = 66, DoorY = 100;
        var (left, right) = (Door(), Door());
        var rays = Sunburst(620);
        // The bobbing sits on the icon and the growth on the node around it, so the two motions do
        // not disturb each other.
        var gift = new Node("Prize", Icon(prize.Picture, 104).Add(Motions.Bob(6, 1.8f)));
        var burst = Effects.Fanfare.Create();
        // The doors start at 0.833 s and are down to 0.14 of their width at 1.333 s. The gift
        // starts 0.15 s after them, so that it comes out of a gate already opening, and is full
        // size at 1.433 s.
        var opening = new Animator(new Clip("open", Opening + 0.9f)
            .ScaleX(left, (Opening, 1), (Opening + 0.5f, 0.14f, Ease.Out))
            .ScaleX(right, (Opening, 1), (Opening + 0.5f, 0.14f, Ease.Out))
            .Alpha(rays, (Opening, 0), (Opening + 0.6f, 0.8f))
            .Scale(gift, (Opening + 0.15f, 0), (Opening + 0.6f, 1, Ease.Overshoot))
            .Event(Opening, burst.Play));
        return Landscape(beyond, opening,
            rays.At(0, 130),
            Image(Art.GateLight).At(0, DoorY),
            left.At(-DoorX, DoorY), right.At(DoorX, DoorY).Scaled(-1, 1),
            Image(Art.Gate).At(0, 136),
            gift.At(0, 96),
            new Node("Burst", burst).At(0, 110).Scaled(0.8f),
            Cast.Rera(Cue.LeveTete).Scaled(0.62f).At(-236, 6),
            friend.Scaled(-0.54f, 0.54f).At(256, -6));

        // The image is set half a door's width off the node's origin, which puts the hinge at the
        // outer edge: a narrowing door folds towards its post and not towards its own middle.
        static Node Door() => new("Door", Image(Art.GateDoor).At(DoorX / 2, 0));
    }

    static Node Boss(Stage lair, Node boss)
    {
        // He begins to rear 0.2 s before the opening moment, at 0.7 of his size and as an ink
        // silhouette. His colours are there 0.1 s after it, and his full size 0.3 s after it.
        var rearing = new Node("Boss", new Node("Float", boss, Motions.Bob(7, 2.6f)), new Animator(new Clip("rear", Opening + 0.5f)
            .Scale(Target.Self, (Opening - 0.2f, 0.7f), (Opening + 0.3f, 1, Ease.Overshoot))
            .Tint(Target.Self, (Opening - 0.2f, Palette.Ink), (Opening + 0.1f, Color.White))));
        // The thorns come after the boss, so that they lie over him.
        return Landscape(lair,
            Sunburst(760, Palette.Danger).Faded(0.6f).At(90, 160),
            rearing.At(90, 0),
            Image(Art.Thorns).At(0, 30),
            Cast.Rera(Cue.LeveTete).Scaled(0.56f).At(-244, 24));
    }
}
