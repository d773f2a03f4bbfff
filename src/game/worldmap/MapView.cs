using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.WorldMap;

/// <summary>All that scrolls: a world's painting, and the markers, gates, boss and companions that stand on it.</summary>
sealed class MapView
{
    const float RoomForGo = 230;

    /// <summary>What would show behind each world's painting.</summary>
    static readonly Color[] Backgrounds = [Color.Hex(0x2A2A2A), Color.Hex(0xFF5B5B), Color.Hex(0x3D4878), Color.Black];

    readonly Dictionary<int, PastilleScript> markers = [];
    readonly ScrollView scroller;

    public MapView(MenuMonde menu, MapLayout layout)
    {
        Layout = layout;
        var (first, last) = (GameTables.FirstLevelOfWorld[layout.World - 1], GameTables.LastLevelOfWorld(layout.World));
        for (var level = first; level <= last; level++)
            markers[level] = new PastilleScript(menu, level);

        // The gates bear the numbers of the stages that they close, from 1; the world's last number is its boss's.
        var gates = Enumerable.Range(GameTables.StageOf(first) + 1, GameTables.StageOf(last) - GameTables.StageOf(first));
        var painting = Landscape.Build(layout.World, out var effects);
        var ground = new Node("Ground",
            painting,
            menu.Challenge is { } challenge ? ChallengeDecor.Build(challenge, layout) : new Node("Carte_effets", effects),
            Companions.Build(layout, isNight: menu.Challenge is not null),
            new Node("Paliers", [.. gates.Select(number => GateView.Build(menu, number).At(layout.Gate(number)))]),
            menu.Challenge is null ? BossMarkerView.Build(menu, layout.World)?.At(layout.Boss) : null,
            new Node("Pastilles", [.. markers.Select(marker => marker.Value.Node.At(layout.Marker(marker.Key)))]),
            menu.Challenge is { } haunted ? ChallengeDecor.Monstres(haunted) : null,
            Go = MarkerView.Go(new PastilleGo(menu)).Hidden(),
            Highlight.Node);

        var background = new Node("Background", new TapDetector(menu.DeSelectAll), ground.At(Anchors.Bottom, 0, 0))
            .Sized(MapLayout.Width, layout.Height);
        Node = new Node($"CarteM{layout.World}",
            new Canvas(DrawOrder.Backdrop),
            new Node("Fond", new Panel(Backgrounds[layout.World - 1]).As(out var fondImg), new FondCarteSCMode(fondImg)).Stretched(),
            new Node("ScrollView", scroller = new ScrollView(background), background).Stretched());
    }

    public Node Node { get; }

    public MapLayout Layout { get; }

    public Node Go { get; }

    public MarkerHighlight Highlight { get; } = new();

    /// <summary>From 0 at the foot to 1 at the top.</summary>
    public float Scroll
    {
        get => scroller.Progress;
        set => scroller.Progress = value;
    }

    public PastilleScript Marker(int level) => markers[level];

    /// <summary>Brings a height of the map as near the middle of the screen as the map's ends allow.</summary>
    public void CentreOn(float y) => Scroll = Math.Clamp(ScrollFor(y), 0, 1);

    /// <summary>Holds a height in the very middle, even if the painting's margin must show, and takes scrolling away.</summary>
    public void FixOn(float y)
    {
        Scroll = ScrollFor(y);
        scroller.IsEnabled = false;
    }

    /// <summary>Lowers a marker that is so high on the screen that its Go button would be behind the title.</summary>
    public Wait MakeRoomOver(int level)
    {
        var (from, to) = (Scroll, Math.Min(1, ScrollFor(Layout.Marker(level).Y + RoomForGo - Node.Extent.Y / 2)));
        return to > from ? Wait.Tween(0.25f, share => Scroll = float.Lerp(from, to, share), Ease.Out) : Wait.NextFrame;
    }

    float ScrollFor(float y)
    {
        var hauteurEcran = Node.Extent.Y;
        return (y - hauteurEcran / 2) / (Layout.Height - hauteurEcran);
    }

    /// <summary>Hears the clicks that no marker takes.</summary>
    sealed class TapDetector(Action tapped) : Control
    {
        protected override void Clicked() => tapped();
    }
}
