using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.WorldMap;

namespace Quorlix.Menus;

/// <summary>All that the main menu shows: the sanctuary, the buttons over it, and the windows that they open.</summary>
sealed class HubView
{
    /// <summary>The triggers that look up to the collections, and down again.</summary>
    public const string Up = "up", Down = "down";

    public const float GlanceSeconds = 0.55f;

    readonly Node hub;
    readonly Node windows;

    public HubView(MenuGeneralScript menu)
    {
        Altar = new AltarView(menu.BoutonMonde);
        Sanctuary = new SanctuaryView(Altar.Node);
        Buttons = new HubButtons(menu);
        Settings = SettingsView.Build(menu.CloseMenuParametres);
        Completion = CompletionView.Build(menu);
        Challenges = ChallengeListView.Build(menu.ExitSCMenu);
        Collections = MenuCollections.Build(menu.CloseMenuCollection);
        Discoveries = MenuDecouvertes.Build(menu.CloseMenuDecouvertes);
        antiTouch = new Node("AntiTouch", new Canvas(DrawOrder.Notices - 1), new Blocker()).Hidden();

        var logo = new Node("Logo", Widgets.Image(Icons.Logo).Scaled(0.47f).Add(Motions.Bob(3, 5))).At(new Vector2(0.5f, 0.72f), 0, 124);
        generalAnim = Glance(logo);
        hub = new Node("Hub", new Canvas(DrawOrder.Screens), generalAnim, Sanctuary.Node, Altar.panelAnim.Node, logo, Buttons.Node);
        windows = new Node("Windows", new Canvas(DrawOrder.Windows), Challenges.Node, Settings.Node, Completion);
        Nodes = [hub, windows, Collections.Node, Discoveries.Node, MenuEconomy.Build(out var spin), antiTouch];
        Spin = spin;
    }

    public IReadOnlyList<Node> Nodes { get; }

    public SanctuaryView Sanctuary { get; }

    public AltarView Altar { get; }

    public HubButtons Buttons { get; }

    public MenuParametres Settings { get; }

    public Node Completion { get; }

    public SCMenuGeneral Challenges { get; }

    public MenuCollections Collections { get; }

    public MenuDecouvertes Discoveries { get; }

    public ZadavDailySpin Spin { get; }

    /// <summary>Takes every press while it is shown.</summary>
    public Node antiTouch { get; }

    /// <summary>Answers to <see cref="Up"/> and <see cref="Down"/>.</summary>
    public Animator generalAnim { get; }

    /// <summary>Saves drawing the menu under a scene that fills the screen. Hiding it instead would reset the steles.</summary>
    public bool IsCovered
    {
        set => hub.Alpha = windows.Alpha = value ? 0 : 1;
    }

    Animator Glance(Node logo)
    {
        Clip Towards(string name, float from, float to)
        {
            KeyFrame[] Keys(float distance) => [(0, from * distance), (GlanceSeconds, to * distance)];
            return new Clip(name, GlanceSeconds)
                .Y(Sanctuary.Sky, Keys(-120)).Y(Sanctuary.Terrace, Keys(-980)).Y(logo, Keys(360))
                .X(Sanctuary.LeftTree, Keys(-760)).X(Sanctuary.RightTree, Keys(760));
        }

        return new Animator(new Clip("still"), Towards(Up, 0, 1), Towards(Down, 1, 0));
    }
}
