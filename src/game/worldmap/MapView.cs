using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.WorldMap;

/// <summary>All that scrolls: a world's painting, and the markers, gates, boss and companions that stand on it.</summary>
sealed class MapView
{
    const float GlideSeconds = 0.25f;

    /// <summary>What would show behind each world's painting.</summary>
    static readonly Color[] Backgrounds = [Color.Hex(0x2A2A2A), Color.Hex(0xFF5B5B), Color.Hex(0x3D4878), Color.Black];

    readonly Dictionary<int, PastilleScript> markers = [];
    readonly ScrollView scroller;
    readonly MenuMonde menu;

    /// <summary>What the gates and the boss take of the map.</summary>
    readonly Box[] landmarks;

    Node? goObj;
    Box goBox;

    public MapView(MenuMonde menu, MapLayout layout)
    {
        (this.menu, Layout) = (menu, layout);
        var (first, last) = (GameTables.FirstLevelOfWorld[layout.World - 1], GameTables.LastLevelOfWorld(layout.World));
        for (var level = first; level <= last; level++)
            markers[level] = new PastilleScript(menu, level);

        // The gates bear the numbers of the stages that they close, from 1; the world's last number is its boss's.
        var gates = Enumerable.Range(GameTables.StageOf(first) + 1, GameTables.StageOf(last) - GameTables.StageOf(first));
        landmarks = [.. gates.Select(number => GateView.Footprint.Moved(layout.Gate(number))), BossMarkerView.Footprint.Moved(layout.Boss)];
        var painting = Landscape.Build(layout.World, out var effects);
        var companions = Companions.Build(layout, isNight: menu.Challenge is not null);
        if (menu.Challenge is { } night)
            ChallengeDecor.Darken(painting, companions, night);
        var ground = new Node("Ground",
            painting,
            menu.Challenge is null ? new Node("Carte_effets", effects) : null,
            companions,
            new Node("Paliers", [.. gates.Select(number => GateView.Build(menu, number).At(layout.Gate(number)))]),
            menu.Challenge is { } challenge
                ? ChallengeDecor.Build(challenge, layout)
                : BossMarkerView.Build(menu, layout.World)?.At(layout.Boss),
            new Node("Pastilles", [.. markers.Select(marker => marker.Value.Node.At(layout.Marker(marker.Key)))]),
            menu.Challenge is { } haunted ? ChallengeDecor.Monstres(haunted) : null,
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

    public bool IsGoShown => goObj is not null;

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

    /// <summary>Pins the Go button to a marker where it hides least, beneath the marker's own pictures.</summary>
    public void ShowGo(int level)
    {
        var marker = Layout.Marker(level);
        var room = new Box(
            new(-SignSpot.FreeHalfWidth, SignSpot.StripRoom), new(SignSpot.FreeHalfWidth, Layout.Height - SignSpot.TitleRoom));
        var others = markers.Keys.Where(other => other != level).Select(other => MarkerView.Footprint.Moved(Layout.Marker(other)));
        var spot = SignSpot.Find(PastilleGo.Size, marker, room, [.. others, .. landmarks, .. Highlight.Footprints]);

        HideGo();
        Marker(level).Node.Add(goObj = new PastilleGo(menu).Build(spot));
        goObj.SendToBack();
        goBox = spot.BoxBy(marker);
        foreach (var other in markers.Values)
            other.GivesWayToGo = true;
    }

    /// <summary>
    /// Brings the Go button clear of the screen's edges and the furniture, for a player who walks the path with the keys and so may
    /// have chosen a marker out of sight.
    /// </summary>
    public Wait GlideToGo()
    {
        var halfScreen = Node.Extent.Y / 2;
        var least = ScrollFor(goBox.Max.Y + SignSpot.TitleRoom - halfScreen);
        var isOverCorner = Math.Max(-goBox.Min.X, goBox.Max.X) > SignSpot.CornerX;
        var most = ScrollFor(goBox.Min.Y - (isOverCorner ? SignSpot.CornerRoom : SignSpot.StripRoom) + halfScreen);
        var (from, to) = (Scroll, Math.Clamp(Math.Clamp(Scroll, least, most), 0, 1));
        return from == to ? Wait.NextFrame : Wait.Tween(GlideSeconds, share => Scroll = float.Lerp(from, to, share), Ease.Out);
    }

    public void HideGo()
    {
        goObj?.Remove();
        goObj = null;
        foreach (var marker in markers.Values)
            marker.GivesWayToGo = false;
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
