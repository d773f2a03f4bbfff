/*
 * Builds a world's boss marker in one of three states read from PlayDataSP: nothing, a sleeping
 * face that cannot be pressed, or a beating one amid rays. The state is read only during Build, so
 * a change in progress shows only after another Build. Presses go to the PastilleBoss component
 * attached to the button.
 */
using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.WorldMap;

/// <summary>A boss's face in a ring of thorns. It sleeps under a padlock until the world's last level is won.</summary>
static class BossMarkerView
{
    public static readonly Box Footprint = Box.Centred(new(190));

    static readonly Color Asleep = new(0.68f, 0.7f, 0.8f);

    /// <summary>By world.</summary>
    static readonly (Picture Picture, float Size, float Y)[] Faces =
        [("bosses/forest/head", 236, 4), ("bosses/city/head", 176, 4), ("cast/storm-lord", 172, 4), ("cast/shadow", 142, 0)];

    /// <summary>Null once the boss is beaten.</summary>
    public static Node? Build(MenuMonde menu, int world)
    {
        var data = PlayDataSP.control;
        if (data.animFinMondeVu[world - 1])
            return null;

        // Worlds count from 1 and the arrays from 0, hence the minus one here and for levels
        // below.
        var (picture, size, y) = Faces[world - 1];
        var face = Widgets.Icon(picture, size).At(0, y);
        var ring = Widgets.Image("worldmap/markers#boss").Add(face);
        var rules = new PastilleBoss(menu, world);
        var button = Widgets.Pressable(ring, rules.PastillePressed, Shortcut.Main).Named("Boss_bouton").Add(rules);
        if (!data.progressList[GameTables.LastLevelOfWorld(world) - 1].IsWon)
        {
            ring.Tint = Asleep;
            button.Get<Button>().IsInteractable = false;
            return new Node("Boss", button, Widgets.Icon(Icons.Lock, 58).At(0, -82));
        }

        // Added after the early return, so that a sleeping boss stays still.
        ring.Add(Heartbeat());
        face.Add(Motions.Rock(4, 2.8f));
        return new Node("Boss",
            Widgets.Sunburst(480, Palette.Danger).Named("Rayons_boss"),
            menu.IsLastWorld ? new Node("Rayons_boss2", Widgets.Sunburst(560, Palette.Coral)).Scaled(-1, 1) : null,
            Widgets.Glow(380, Palette.Danger).Named("Brillance_boss").Add(Motions.Glimmer()),
            button);
    }

    /// <summary>
    /// Two beats, to 1.08 at 0.12 seconds and a weaker 1.05 at 0.38, then rest from 0.7 until the
    /// loop ends at 1.4.
    /// </summary>
    static Animator Heartbeat() =>
        new(new Clip("beat", 1.4f).Loop().Scale(Target.Self, (0, 1), (0.12f, 1.08f), (0.26f, 1), (0.38f, 1.05f), (0.7f, 1)));
}
