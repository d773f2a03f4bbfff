/*
 * Lays out orvas, pieces, effects and bosses on sheets, and stages each boss on its own. Sheet
 * places any list of nodes on a centred grid, and Orva and Specimen make the nodes that fill it.
 * Still states are set while a node is being built, but reactions and other movements are started
 * only after Host.Show, so that they play on screen. Boss recipes all go through Meet, which
 * returns the script that the blow and end screens then call.
 */
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>Sheets of the orvas, the pieces and the effects, and the bosses. Those that move are meant for film strips.</summary>
static class OrvaScreens
{
    static readonly TextStyle Caption = new("Dosis-ExtraBold", 17, Color.White);

    /// <summary>
    /// Each look is one that its act makes sense on, such as a locked orva for Unlock. The order
    /// here is the order on the sheet, and ShowReactions relies on it to pair acts with orvas.
    /// </summary>
    static readonly (OrvaLook Look, Action<OrvaView> Act)[] Reactions =
    [
        (OrvaLook.White, orva => orva.Squash(Vector2.UnitY)),
        (OrvaLook.White, orva => orva.Catch()),
        (OrvaLook.Red, orva => orva.Highlight()),
        (OrvaLook.Blue, orva => orva.IsProtected = true),
        (OrvaLook.Black, orva => orva.IsFrozen = true),
        (OrvaLook.Black, orva => orva.Blast()),
        (OrvaLook.SwitchWhite, orva => orva.Switch(isDangerous: true)),
        (OrvaLook.Split(2), orva => orva.Split(1)),
        (OrvaLook.Locked, orva => orva.Unlock()),
        (OrvaLook.StopAndGo, orva => orva.Halt()),
        (OrvaLook.White, orva => Strike(orva.Capsule, CapsuleKind.Line, level: 3)),
        (OrvaLook.Yellow, orva => Strike(orva.Capsule, CapsuleKind.Head, level: 1)),
        (OrvaLook.White, orva => Strike(orva.Capsule, CapsuleKind.Spike, level: 1)),
        (OrvaLook.Spin, orva => orva.CountDown.Rewind(3)),
        (OrvaLook.White, orva => orva.CountDown.Wear(0)),
    ];

    /// <summary>
    /// The blow and end screens stop right after the call, with no Wait, so that a film strip
    /// starts at the beginning of the movement.
    /// </summary>
    public static IEnumerable<NamedScreen> All =>
    [
        new("orvas", ShowKinds),
        new("orvas-reactions", ShowReactions),
        new("orvas-pieces", ShowPieces),
        new("effects", host => host.Show(Sheet(8, new(168, 124), Effects.All.Select(Specimen))).Wait(0.2)),
        new("bosses", host => ShowBosses(host.StartWith())),
        .. Enumerable.Range(1, 4).SelectMany(world => (NamedScreen[])
        [
            new($"boss-{world}", host => Meet(host, world)),
            new($"boss-{world}-blow", host => Meet(host, world).DestroyMonstre()),
            new($"boss-{world}-end", host => Meet(host, world).DestroyLastMonstre()),
        ]),
    ];

    /// <summary>
    /// Fills rows from left to right, starting with the highest. The cell is the distance between
    /// centres and does not resize the nodes.
    /// </summary>
    static Node Sheet(int columns, Vector2 cell, IEnumerable<Node> specimens)
    {
        Node[] all = [.. specimens];
        // Half the index of the last column and row, which centres the grid. The row count relies
        // on integer division: 15 nodes in 5 columns give (4, 2) / 2 = (2, 1), so with cells of
        // 260 by 240 the first node stands at (-520, 240) and the last at (520, -240).
        var middle = new Vector2(columns - 1, (all.Length - 1) / columns) / 2;
        return new Node("Canvas",
        [
            new Canvas(0), new Panel(Color.Hex(0x24697A)),
            .. all.Select((node, i) => node.At(new Vector2(i % columns - middle.X, middle.Y - i / columns) * cell)),
        ]);
    }

    /// <summary>
    /// The dress runs as soon as the view exists, before the node is on any screen, so it suits
    /// lasting states better than movements.
    /// </summary>
    static Node Orva(OrvaLook look, Action<OrvaView>? dress = null, float diameter = OrvaView.PlayDiameter)
    {
        var node = new Node("Orva", new OrvaView(look, diameter).As(out var view));
        dress?.Invoke(view);
        return node;
    }

    /// <summary>
    /// The mask cuts off effects that spread wide. Its 164 by 122 size is just under the 168 by 124
    /// cell used for the sheet, which keeps neighbours apart.
    /// </summary>
    static Node Specimen(Effect effect) => new(effect.Name,
        new Node("Effect", new Mask(), new Node("Half", effect.CreatePlaying()).Scaled(0.45f)).Sized(164, 122),
        new Node("Name", new Label(Caption, effect.Name)).At(0, -52));

    /// <summary>
    /// The capsule is put on first, so that the hit lands on the kind and level asked for.
    /// </summary>
    static void Strike(CapsuleView capsule, CapsuleKind kind, int level)
    {
        capsule.Wear(kind, level);
        capsule.Hit();
    }

    /// <summary>
    /// Levels 1, 2 and 3 take looks 0, 3 and 6 through 3 * level - 3, so OrvaLook.All needs at
    /// least seven entries.
    /// </summary>
    static void ShowKinds(Host host) => host.Show(Sheet(9, new(148, 148),
    [
        .. OrvaLook.All.Select(look => Orva(look)),
        .. Enumerable.Range(0, 6).Select(value => Orva(OrvaLook.White, orva => orva.CountDown.Wear(value))),
        .. Enum.GetValues<CapsuleKind>().SelectMany(kind =>
            Enumerable.Range(1, 3).Select(level => Orva(OrvaLook.All[3 * level - 3], orva => orva.Capsule.Wear(kind, level)))),
        Orva(OrvaLook.Black, orva => orva.IsFrozen = true),
        Orva(OrvaLook.Red, orva => orva.IsProtected = true),
        .. GameTables.PowerUpsInUnlockOrder.Select(kind => new Node($"{kind}", new Sprite(kind.Picture)).Sized(110, 110)),
    ])).Wait(0.5);

    static void ShowReactions(Host host)
    {
        // Kept as an array because a lazy query would build new orvas when zipped below, and the
        // acts would then miss those on screen.
        Node[] orvas = [.. Reactions.Select(reaction => Orva(reaction.Look, diameter: 120))];
        host.Show(Sheet(5, new(260, 240), orvas));
        foreach (var (orva, reaction) in orvas.Zip(Reactions))
            reaction.Act(orva.Get<OrvaView>());
        // Steps the host once, after the acts have been started.
        host.Step();
    }

    static void ShowPieces(Host host)
    {
        // One column, so the cell width can be zero; the four rows stand at 255, 85, -85 and -255.
        // The ring and banner views are kept aside here to be set going below.
        host.Show(Sheet(1, new(0, 170),
        [
            new Node("Wave", new WaveView(seconds: 2), Effects.WaveSpray.CreatePlaying()),
            new Node("Fixed", LineView.Fixed()),
            new Node("Held", LineView.Held()),
            new Node("Hero",
                new Node("Ring", new RingView().As(out var ring)).At(-260, 0),
                new Node("Shield", new ShieldView()),
                new Node("Banner", new NumberBannerView().As(out var banner)).At(260, -40),
                Orva(OrvaLook.White).At(-560, 0).Add(new Animator(
                    new Clip("bounce", 1.6f).Y(Target.Self, (0, 0), (0.8f, 460, Ease.Out), (1.6f, 0, Ease.In)).Loop()))),
        ])).Wait(0.1);
        // Started after the sheet has been shown for a moment, and caught 0.2 later, while both
        // are under way.
        ring.Swallow();
        banner.Announce(3, isFinal: true);
        host.Wait(0.2);
    }

    /// <summary>
    /// Four worlds in two columns at half scale, each masked to 679 by 380 within a 683 by 384
    /// cell, which leaves a gap of 4.
    /// </summary>
    static void ShowBosses(Host host) => host.Show(() =>
    [
        Sheet(2, new(683, 384), Enumerable.Range(1, 4).Select(world =>
            new Node($"World{world}",
                new Mask(),
                new Node("Sky", new Sprite(Boss.StageOf(world).Picture("sky"))).Scaled(0.5f),
                Boss.Figure(world, out _).Scaled(0.5f)).Sized(679, 380))),
    ]).Wait(3);

    /// <summary>A boss that has come in, behind a few orvas that must stay plain to see.</summary>
    static MonstresScript Meet(Host host, int world)
    {
        // The wait gives the boss time to come in before a caller takes the picture or strikes it.
        host.StartWith().Show(() =>
        [
            Boss.Build(world, out _),
            Node.InPixels("Field", Orva(OrvaLook.White).At(-90, 220), Orva(OrvaLook.Black).At(110, 150), Orva(OrvaLook.Blue).At(-240, -40)),
        ]).Wait(3);
        return host.Get<MonstresScript>();
    }
}
