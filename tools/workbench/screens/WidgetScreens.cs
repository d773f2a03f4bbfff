/*
 * Stages the widget kit as screens: a sheet of specimens at rest, a few widgets in motion, all
 * icons, a sample window in three moments, and a brief message. Nearly all the methods build and
 * return nodes, which Sheet sets on a common canvas and background. The stages then add input or
 * time to reach the state to be judged. They show the sheet first, because the input needs the
 * position of a node on the screen.
 */
using Quorlix.Look;

namespace Quorlix.Workbench;

/// <summary>The widget kit, laid out to be judged. The words are samples, and are not translated.</summary>
static class WidgetScreens
{
    /// <summary>
    /// Both rows of buttons in Specimens run through this list, so a rank added here appears in
    /// each.
    /// </summary>
    static readonly Rank[] Ranks = [Rank.Main, Rank.Gold, Rank.Coral, Rank.Stone];

    /// <summary>
    /// The window screens differ only in time: "window" waits a second for it to settle,
    /// "window-opening" stops at the start, and "window-closing" lets it settle before Escape.
    /// </summary>
    public static IEnumerable<NamedScreen> All =>
    [
        new("widgets", host => host.Show(Sheet(Specimens())).Do(InputEvent.MouseMoved(host.Node("Hovered").ScreenPosition)).Wait(0.5)),
        new("widgets-in-motion", InMotion),
        new("icons", host => host.Show(Sheet(AllIcons()))),
        new("window", host => ShowWindow(host).Wait(1)),
        new("window-opening", host => ShowWindow(host)),
        new("window-closing", host => ShowWindow(host).Wait(1).Press(Key.Escape)),
        new("brief-message", host =>
        {
            // The message goes up over a sheet that is already shown, then gets half a second to
            // appear.
            host.Show(Sheet(Widgets.Image(Icons.Logo).At(0, 90)));
            BriefMessage.Show("Your picture is saved, and ready to be pasted.");
            host.Wait(0.5);
        }),
    ];

    static Node Sheet(Node content) => new("Canvas", new Canvas(DrawOrder.Screens), new Panel(Color.Hex(0x27607A)), content);

    /// <summary>For a film strip: a press that is let go after 0.2 s, and a switch and a gauge on their way.</summary>
    static void InMotion(Host host)
    {
        // The switch starts off and the gauge at 0, so that both have a way to go once they are
        // shown.
        host.Show(Sheet(Widgets.Column(20,
            Widgets.Row(Widgets.Button("Press", null).As(out var button), Widgets.Toggle(false, null).As(out var toggle)),
            Widgets.Gauge(440, value: 0).As(out var gauge)).Scaled(2.4f)));

        // These changes come after the sheet is shown, and no time is played here, so the strip's
        // first frame catches them at their start.
        toggle.Get<Toggle>().IsOn = true;
        gauge.Get<Gauge>().GlideTo(1);
        host.Push(InputEvent.MouseDown(MouseButton.Left, button.ScreenPosition));
        // The release is timed by the button's own After, so it comes while the strip plays. The
        // position is read again at that moment, not kept from the press.
        button.Get<Button>().After(0.2f, () => host.Push(InputEvent.MouseUp(MouseButton.Left, button.ScreenPosition)));
    }

    static Host ShowWindow(Host host) => host.Show(Sheet(SampleWindow()));

    static Node SampleWindow()
    {
        // The close button needs the window, which exists only once the node around it is built.
        // The lambda captures the variable and not its value, so it may be filled in afterwards.
        Window window = null!;
        var node = Widgets.Window("Sample", width: 700, height: 540,
            Widgets.Sunburst(400).At(0, 120).Faded(0.7f),
            Widgets.Title("Level 12"),
            Widgets.CloseButton(() => window.Close()),
            Widgets.Column(12,
                Widgets.Stars(won: 2, size: 112).Add(Widgets.Sparkles(330, 130)),
                Widgets.Text("Win eight phases in a row for the last star!", 560, 44),
                Widgets.Gauge(440, value: 0.7f),
                Widgets.Well(540, 130, Widgets.Row(40,
                    Widgets.Socket(Icons.Shield, 100).Add(Widgets.Badge("3").At(Anchors.TopRight, -10, -12)),
                    Widgets.Socket(Icons.DoubleCombo, 100),
                    Widgets.Counter(Icons.Coin, 1250)))).At(0, 4),
            Widgets.Footer(
                Widgets.RoundButton(Icons.Map, null),
                Widgets.Button("Play", null, Shortcut.Main, width: 270, height: 92, icon: Icons.Play),
                Widgets.RoundButton(Icons.Camera, null)));
        // This must happen before anyone presses the close button, whose lambda would otherwise
        // call Close on null.
        window = node.Get<Window>();
        return node;
    }

    /// <summary>
    /// The first row holds six buttons: the four ranks, one named "Hovered" so that the stage can
    /// find it and move the mouse there, and one disabled.
    /// </summary>
    static Node Specimens() => Widgets.Column(16,
        Widgets.Row([
            .. Ranks.Select(rank => Widgets.Button("Rejouer", null, rank: rank, width: 200, height: 72)),
            Widgets.Button("Hovered", null, width: 200, height: 72).Named("Hovered"),
            Disabled(Widgets.Button("Disabled", null, width: 200, height: 72))]),
        Widgets.Row([
            .. Ranks.Select(rank => Widgets.RoundButton(Icons.Settings, null, rank: rank)),
            Disabled(Widgets.RoundButton(Icons.Video, null)),
            Widgets.RoundButton(Icons.Shop, null, size: 110).Add(Widgets.NewsBadge()),
            Widgets.Button("500", null, rank: Rank.Gold, width: 160, height: 58, icon: Icons.Coin),
            Widgets.Toggle(true, null),
            Widgets.Toggle(false, null),
            Widgets.Column(6,
                Widgets.Row(6, Widgets.KeyCap("Q"), Widgets.KeyCap("Esc", 70)),
                Widgets.Row(6, Widgets.ArrowCap(Icons.Back), Widgets.ArrowCap(Icons.Next))),
            Widgets.Stars(3, 44)]),
        Widgets.Row(
            Widgets.Ribbon("Boutique", 420, Surfaces.RibbonAzure),
            Widgets.Ribbon("Défi réussi !", 440, Surfaces.RibbonPlum),
            Widgets.Bubble("Catch them all, and mind the black ones!", 360, 96, tailX: -90)),
        Widgets.Space(0, 0),
        Widgets.Row(24, TabbedList(), Cards(), Meters()));

    /// <summary>
    /// Choosing a tab does nothing here, so the list stays the same. Six plates of 76 need at least
    /// 456 in a view of 270, so there is something to scroll.
    /// </summary>
    static Node TabbedList() => Widgets.Column(0,
        Widgets.Tabs(180, _ => { }, ("Coins", Icons.Coin), ("Offers", Icons.Gift)),
        Widgets.Well(420, 290, Widgets.Scroll(396, 270, Widgets.Column(10, [.. Enumerable.Range(1, 6).Select(ListEntry)]))));

    static Node ListEntry(int number) => Widgets.Plate(356, 76, Widgets.Heading($"Challenge {number}", 280));

    /// <summary>
    /// Six cards of one size in three columns make two rows, for comparing the surfaces.
    /// </summary>
    static Node Cards() => Widgets.Grid(3, 14,
        Widgets.Card(130, 168, Widgets.Icon(Icons.Coins, 100)),
        Widgets.Surface(Surfaces.CardAzure, 130, 168, Widgets.Icon(Icons.Gift, 100)),
        Widgets.Surface(Surfaces.CardPlum, 130, 168, Widgets.Icon(Icons.Chest, 100)),
        Widgets.Surface(Surfaces.CardGold, 130, 168, Widgets.Icon(Icons.Coin, 90)),
        Widgets.Surface(Surfaces.Parchment, 130, 168, Widgets.Text("Old tales", TextStyles.Ink, 90, 100)),
        Widgets.Surface(Surfaces.PlateGold, 130, 168, Widgets.Icon(Icons.Trophy, 100)));

    /// <summary>
    /// The gauges cover full, about half and nearly empty. The last is the tight case: 4 per cent
    /// of 340 is 13.6, less than its height of 24.
    /// </summary>
    static Node Meters() => Widgets.Column(14,
        Widgets.Row(Widgets.Counter(Icons.Coin, 12480), Widgets.Counter(Icons.Charge, 5, width: 130)),
        Widgets.Gauge(340, 44, Surfaces.FillAzure, 1),
        Widgets.Gauge(340, 32, Surfaces.FillGold, 0.55f),
        Widgets.Gauge(340, 24, Surfaces.FillCoral, 0.04f),
        Widgets.Divider(340),
        Widgets.Field(340, "2048"),
        Widgets.Surface(Surfaces.Band, 360, 52, Widgets.Text("A quiet remark", TextStyles.Caption, 240, 30)));

    static Node AllIcons()
    {
        // Seventeen icons of 60 take 1020 across and eleven of 104 take 1144, so the two pages
        // come out about equally wide.
        return Widgets.Column(26, Page("ui/icons#", columns: 17, size: 60), Page("ui/rewards#", columns: 11, size: 104));

        // The icons come from the art catalogue by prefix, so a new one on either sheet appears
        // without a change here. The # in the prefix keeps out sheets whose names merely begin
        // alike.
        static Node Page(string sheet, int columns, float size) => Widgets.Grid(columns, 14,
        [
            .. Host.SharedArt.Catalogue()
                .Where(icon => icon.Name.StartsWith(sheet, StringComparison.Ordinal))
                .Select(icon => Widgets.Icon(icon, size)),
        ]);
    }

    /// <summary>
    /// Changes the given node and returns it, so that a call can stand inside a row. The node
    /// itself must carry a Button, as plain and round buttons both do.
    /// </summary>
    static Node Disabled(Node button)
    {
        button.Get<Button>().IsInteractable = false;
        return button;
    }
}
