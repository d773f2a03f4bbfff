using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.WorldMap;

/// <summary>All that scrolls: a world's painting, and the markers, gates, boss and companions that stand on it.</summary>
sealed class MapView
{
    const float GlideSeconds = 0.25f;

    /// <summary>How far beyond the corner's edge a marker is brought out, since a glide stops a little short.</summary>
    const float CornerGap = 2;

    /// <summary>What would show behind each world's painting.</summary>
    static readonly Color[] Backgrounds = [Color.Hex(0x2A2A2A), Color.Hex(0xFF5B5B), Color.Hex(0x3D4878), Color.Black];

    /// <summary>What the medallion and the stone behind it cover, as circles from the screen's bottom left corner.</summary>
    static readonly (Vector2 Centre, float Radius)[] Corner =
    [
        (MedaillonView.MapScale * MedaillonView.Centre, MedaillonView.MapScale * MedaillonView.Radius),
        (MedaillonView.MapScale * MedallionBacking.Shoulder.Centre, MedaillonView.MapScale * MedallionBacking.Shoulder.Radius),
    ];

    readonly Dictionary<int, PastilleScript> markers = [];
    readonly ScrollView scroller;
    readonly MenuMonde menu;

    /// <summary>What the gates and the boss take of the map.</summary>
    readonly Box[] landmarks;

    Node? goObj;
    Box goBox;
    bool isScrolled;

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
        var ground = new Node("Ground",
            painting,
            menu.Challenge is null ? new Node("Carte_effets", effects) : null,
            Companions.Build(layout, isNight: menu.Challenge is not null),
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
            new Node("ScrollView", scroller = new ScrollView(background), background).Stretched(),
            menu.Challenge is null ? new CornerWatch(this) : null);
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

    /// <summary>The height of the map at the middle of the screen.</summary>
    public float Middle => Scroll * (Layout.Height - Node.Extent.Y) + Node.Extent.Y / 2;

    public PastilleScript Marker(int level) => markers[level];

    /// <summary>Brings a height of the map as near the middle of the screen as the map's ends allow.</summary>
    public void CentreOn(float y) => Scroll = Math.Clamp(ScrollFor(y), 0, 1);

    /// <summary>Moves the map at once as little as it takes to bring every marker that can be played out from under the medallion.</summary>
    public void ClearCorner() => Scroll = ClearOfCorner(Scroll, 0, 1);

    /// <summary>Glides the map as little as it takes to bring every marker that can be played out from under the medallion.</summary>
    public Wait GlideClearOfCorner() => Glide(ClearOfCorner(Scroll, 0, 1));

    /// <summary>Holds a height in the very middle, even if the painting's margin must show, and takes scrolling away.</summary>
    public void FixOn(float y)
    {
        Scroll = ScrollFor(y);
        scroller.IsEnabled = false;
    }

    /// <summary>Pins the Go button to a marker, where it hides least, and glides the map if the furniture would hide it.</summary>
    public Wait ShowGo(int level)
    {
        var marker = Layout.Marker(level);
        var room = new Box(
            new(-SignSpot.FreeHalfWidth, SignSpot.StripRoom), new(SignSpot.FreeHalfWidth, Layout.Height - SignSpot.TitleRoom));
        var others = markers.Keys.Where(other => other != level).Select(other => MarkerView.Footprint.Moved(Layout.Marker(other)));
        var spot = SignSpot.Find(PastilleGo.Size, marker, room, [.. others, .. landmarks, .. Highlight.Footprints]);

        HideGo();
        Marker(level).Node.Add(goObj = new PastilleGo(menu).Build(spot)).BringToFront();
        goBox = spot.BoxBy(marker);
        return GlideToGo();
    }

    /// <summary>Brings the Go button clear of the screen's edges and the furniture.</summary>
    public Wait GlideToGo() => GlideToShow(goBox);

    public void HideGo()
    {
        goObj?.Remove();
        goObj = null;
    }

    Wait GlideToShow(Box box)
    {
        var halfScreen = Node.Extent.Y / 2;
        var least = ScrollFor(box.Max.Y + SignSpot.TitleRoom - halfScreen);
        var isOverCorner = Math.Max(-box.Min.X, box.Max.X) > SignSpot.CornerX;
        var most = ScrollFor(box.Min.Y - (isOverCorner ? SignSpot.CornerRoom : SignSpot.StripRoom) + halfScreen);
        var (lowest, highest) = (Math.Max(least, 0), Math.Min(most, 1));
        return Glide(ClearOfCorner(Math.Clamp(Math.Clamp(Scroll, least, most), 0, 1), lowest, highest));
    }

    Wait Glide(float to)
    {
        var from = Scroll;
        return from == to ? Wait.NextFrame : Wait.Tween(GlideSeconds, share => Scroll = float.Lerp(from, to, share), Ease.Out);
    }

    float ScrollFor(float y)
    {
        var hauteurEcran = Node.Extent.Y;
        return (y - hauteurEcran / 2) / (Layout.Height - hauteurEcran);
    }

    /// <summary>
    /// The scroll nearest to this one, between two others, where no marker that can be played lies under the medallion or its stone;
    /// where none is, the scroll as it is.
    /// </summary>
    float ClearOfCorner(float scroll, float lowest, float highest)
    {
        var travel = Layout.Height - Node.Extent.Y;
        if (menu.Challenge is not null || travel <= 0)
            return scroll;

        // In heights of the map at the screen's foot, where each marker would come under each part of the corner.
        var covered = CoveredStretches(-Node.Extent.X / 2).ToList();
        var foot = scroll * travel;
        var free = covered.SelectMany(stretch => (float[])[stretch.From - CornerGap, stretch.To + CornerGap]).Prepend(foot)
            .Where(at => at >= lowest * travel && at <= highest * travel && !covered.Exists(stretch => at > stretch.From && at < stretch.To))
            .ToList();
        return free.Count == 0 ? scroll : free.MinBy(at => Math.Abs(at - foot)) / travel;
    }

    /// <param name="left">Where the screen's left edge falls on the map.</param>
    IEnumerable<(float From, float To)> CoveredStretches(float left)
    {
        foreach (var (level, marker) in markers.Where(marker => marker.Value.IsPressable))
        {
            var box = MarkerView.Footprint.Moved(Layout.Marker(level));
            foreach (var (centre, radius) in Corner)
            {
                var across = Math.Abs(Math.Clamp(left + centre.X, box.Min.X, box.Max.X) - (left + centre.X));
                if (across >= radius)
                    continue;

                // Below the screen's foot nothing is hidden.
                var reach = MathF.Sqrt(radius * radius - across * across);
                yield return (box.Min.Y - centre.Y - reach, box.Max.Y - Math.Max(centre.Y - reach, 0));
            }
        }
    }

    /// <summary>When the player lets the map come to rest, glides any marker that can be played out from under the medallion.</summary>
    void WatchCorner()
    {
        var (wasMoving, scroll) = (isScrolled, Scroll);
        isScrolled = scroller.IsMoving;
        var clear = wasMoving && !isScrolled && scroller.IsEnabled ? ClearOfCorner(scroll, 0, 1) : scroll;
        if (clear != scroll)
            scroller.GlideBy((scroll - clear) * (Layout.Height - Node.Extent.Y));
    }

    sealed class CornerWatch(MapView map) : Component
    {
        protected override void Frame() => map.WatchCorner();
    }

    /// <summary>Hears the clicks that no marker takes.</summary>
    sealed class TapDetector(Action tapped) : Control
    {
        protected override void Clicked() => tapped();
    }
}
