/*
 * Builds one icon per known letter up front, under a single node that also holds three alternative
 * layouts. Show then only toggles the icons, arranges them with the layout that suits their
 * number, and scales the whole node to the room.
 */
using Quorlix.Level;
using Quorlix.Player;

namespace Quorlix.Look;

/// <summary>The icons of the kinds of orvas that a level throws, as large as their room allows. Each is named by its letter.</summary>
public sealed class OrvaKindGrid
{
    const float IconSize = 50;

    /// <summary>
    /// Show picks by the count of kinds present: 6 uses threes, 7 to 12 fours, 13 or more fives.
    /// </summary>
    readonly Flow byThrees = new(3, gap: 4), byFours = new(4, gap: 3), byFives = new(5, gap: 2);
    readonly Vector2 room;
    readonly float mostZoom;

    public OrvaKindGrid(Vector2 room, float mostZoom)
    {
        (this.room, this.mostZoom) = (room, mostZoom);
        Node = new Node("Orvas", [byThrees, byFours, byFives, .. ContenuBoules.Letters.Select(Indicator)]);
    }

    public Node Node { get; }

    public void Show(ContenuBoules level)
    {
        // The node's name is its letter, so renaming an icon would break this lookup.
        foreach (var indicator in Node.Children)
            indicator.IsShown = level.Has(indicator.Name[0]);
        (ContenuBoules.Letters.Count(level.Has) switch { <= 6 => byThrees, <= 12 => byFours, _ => byFives }).Arrange();
        // The tighter side decides, up to mostZoom: a room of 200 by 100 around a size of 160 by
        // 100 gives 1, not 1.25.
        Node.Scaled(Math.Min(mostZoom, Math.Min(room.X / Node.Size.X, room.Y / Node.Size.Y)));
    }

    static Node Indicator(char letter) => new Node($"{letter}", letter switch
    {
        'B' => Orva(OrvaLook.White),
        'N' => Orva(OrvaLook.Black),
        'L' => Wearing("orvas/capsules#line-1"),
        'T' => Wearing("orvas/capsules#head-1"),
        'P' => Wearing("orvas/capsules#spike-1"),
        'C' => Wearing("orvas/count-downs#left-3"),
        'E' => Trio(),
        '3' => Orva(OrvaLook.Of(BallType.Three)),
        'S' => Orva(OrvaLook.Spin),
        'D' => Orva(OrvaLook.Of(BallType.Split)),
        'F' => Orva(OrvaLook.StopAndGo),
        'K' => Orva(OrvaLook.Key),
        _ => Orva(OrvaLook.SwitchWhite),
    }).Sized(IconSize, IconSize);

    static Node Orva(OrvaLook look) => Widgets.Image(look.Still).Scaled(0.25f);

    /// <summary>
    /// The decoration is a child of the orva's image, so it shrinks by the same 0.2.
    /// </summary>
    static Node Wearing(Picture decoration) => Orva(OrvaLook.White).Scaled(0.2f).Add(Widgets.Image(decoration));

    static Node Trio() => new("Colours",
        Orva(OrvaLook.Yellow).Scaled(0.16f).At(0, 10),
        Orva(OrvaLook.Red).Scaled(0.16f).At(-12, -9),
        Orva(OrvaLook.Blue).Scaled(0.16f).At(12, -9));
}
