/*
 * Builds the contents of the two pages once and rewrites them for each entry. Write sets the
 * words, Paint replaces the pictures and ShowDots marks the position in the group, while the clips
 * of decouvContenuAnim decide which of those parts are seen. Because of that split, words and
 * pictures can be in place while still hidden, and Illuminate can reveal them without writing
 * anything. BookView places Left and Right on either side of the spine, and presses go to the
 * MenuDecouvertes given to the constructor.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>What is written on the two open pages: a painted plate on the left, and on the right the entry's words.</summary>
sealed class BookPages
{
    /// <summary>
    /// Names of clips in decouvContenuAnim, one for each lasting state of an entry.
    /// </summary>
    public const string Unknown = "unknown", New = "new", Read = "read";
    /// <summary>
    /// Both the length of the Collect clip and the time of its last keys, so that changing it
    /// stretches the whole flight.
    /// </summary>
    public const float CoinFlightSeconds = 0.6f;

    /// <summary>
    /// These belong to different animators: Check to decouvContenuAnim, and Collect to the coin
    /// block's own. Illuminate triggers the two together.
    /// </summary>
    const string Check = "check", Collect = "collect";

    static readonly Color Sepia = Color.Hex(0x4A2C1A), Rubric = Color.Hex(0xA8323C), Silhouette = Color.Hex(0x120A0C);
    static readonly TextStyle Script = TextStyles.Ink with { Size = 25, Color = Sepia, LineHeight = 1.12f };
    static readonly TextStyle Lettering = TextStyles.Title with { Size = 40, Color = Rubric, FootColor = null, Outline = 0, Shadow = 0 };

    /// <summary>The corner of its map that shows each land: the great tree, the clock tower, the floating temple.</summary>
    static readonly (string Map, Vector2 At)[] Landmarks =
        [("forest", new(-500, 1290)), ("city", new(-560, 1770)), ("wild", new(-540, 500))];

    /// <summary>
    /// One dot for each entry of the largest group, the thirteen orvas. ShowDots hides the ones
    /// that a smaller group does not need.
    /// </summary>
    readonly Node[] pastilles = [.. BookEntry.Groups.MaxBy(group => group.Count)!.Select(_ => Widgets.Image("book/book#dot"))];
    readonly Node previous, next;
    readonly Node scenery, figure, bandeau, titreOnglet, number, titreFiche, description, objectif, decouverte, validation;
    readonly Particles burst = Effects.Fanfare.Create();

    /// <summary>
    /// The trees come first, because their As calls assign the nodes that the animator's clips then
    /// name.
    /// </summary>
    public BookPages(MenuDecouvertes menu)
    {
        Left = new Node("LeftPage",
            new Node("Plate", new Mask(),
                Widgets.Image("book/book#sketch"),
                new Node("Scenery").As(out scenery),
                new Node("Subject").At(0, -24).As(out figure)).Sized(376, 432).At(0, 44),
            Widgets.Image("book/book#illumination"),
            Widgets.Image("book/book#banner").At(0, -204).As(out bandeau),
            Widgets.Text("", Lettering with { Size = 28, Color = Palette.Ink }, 230, 40).At(0, -200).As(out titreOnglet),
            new Node("Burst", burst).At(0, 44),
            Arrow(Icons.Left, () => menu.ChangeFiche(MenuDecouvertes.Backward)).Named("Previous").At(-212, -268).As(out previous));

        // Hidden until a caller shows it. Pressing the coin calls the menu's CheckFiche; the
        // flight itself starts from Illuminate.
        coinBloc = new Node("CoinBlock", Widgets.Sunburst(260, Palette.Bronze),
            Widgets.Pressable(Widgets.Icon(Icons.Coin, 124).Add(Motions.Pulse(0.07f, 0.9f)), menu.CheckFiche, Shortcut.Main).Named("Coin"),
            Widgets.Sparkles(190, 170),
            new Animator(
                new Clip("arrive", 0.3f).Scale(Target.Self, (0, 0), (0.3f, 1, Ease.Overshoot)),
                new Clip(Collect, CoinFlightSeconds)
                    .X(Target.Self, (0, 0), (CoinFlightSeconds, 270, Ease.In))
                    .Y(Target.Self, (0, 0), (CoinFlightSeconds, 400, Ease.Anticipate))
                    .Scale(Target.Self, (0, 1), (0.15f, 1.25f), (CoinFlightSeconds, 0.4f)))
            { ReturnsToRest = true }).At(0, -44).Hidden();
        photoBouton = Widgets.RoundButton(Icons.Camera, menu.BoutonPhotoDecouvertes, rank: Rank.Main, size: 72)
            .Named("Photo").At(212, 272).Add(Motions.PopIn()).Hidden();

        // Name, Blank, Seal and the texts overlap on this page, and the clips below choose among
        // them. The photo button and the coin come last, to lie over the words.
        Right = new Node("RightPage",
            Widgets.Image("book/book#margins"),
            new Node("Name",
                Widgets.Image("book/book#initial").At(-150, 0),
                Widgets.Text("", TextStyles.Banner with { Size = 50 }, 70, 70).At(-150, 3).As(out number),
                Widgets.Text("", Lettering with { Align = TextAlign.Left }, 292, 54).At(52, -12).As(out titreFiche))
                .At(0, 208).As(out var name),
            Widgets.Text("", Script with { Align = TextAlign.Left, HangsFromTop = true }, 400, 296).Named("Description").At(2, 2)
                .As(out description),
            new Node("Blank",
                Widgets.Text("? ? ?", Lettering with { Size = 56 }, 300, 76).At(0, 204),
                Widgets.Image("book/book#quill").At(0, 40),
                Widgets.Text(Texts.Key("md_page_blanche"), Script, 360, 64).At(0, -96)).As(out var blank),
            Widgets.Text("", Script with { Size = 28 }, 380, 76).At(0, 92).As(out decouverte),
            new Node("Seal", Widgets.Image("book/book#seal").At(-166, -20),
                Widgets.Text("", Script with { Size = 23, Color = Rubric }, 310, 30).At(34, -4).As(out validation))
                .At(0, -172).As(out var seal),
            Widgets.Text("", Script with { Size = 22, SmallestShare = 0.75f }, 330, 30).Named("Objective").At(0, -194)
                .As(out objectif),
            new Node("Dots", pastilles).At(0, -266),
            Arrow(Icons.Right, () => menu.ChangeFiche(MenuDecouvertes.Forward)).Named("Next").At(212, -268).As(out next),
            photoBouton,
            coinBloc);

        // The parts that each clip must switch on or off. The objective is not among them, so it
        // stays visible in all the states.
        Node[] parts = [scenery, name, description, blank, decouverte, seal];
        // Unknown and New keep the figure a dark silhouette. Check starts from that same look and
        // ends on that of Read: the scenery and colour come in first, then the description, and
        // the seal lands at 1 second. A new state should go through Showing, so that it settles
        // all of the parts.
        decouvContenuAnim = new Animator(
            Showing(Unknown, 0, blank).Tint(figure, (0, Silhouette)),
            Showing(New, 0, name, decouverte).Tint(figure, (0, Silhouette)),
            Finished(Read, 0),
            Finished(Check, 1.1f).Alpha(scenery, (0.1f, 0), (0.8f, 1)).Tint(figure, (0.1f, Silhouette), (0.5f, Color.White))
                .Scale(figure, (0, 1), (0.15f, 0.9f), (0.55f, 1, Ease.Overshoot)).Alpha(description, (0.35f, 0), (0.9f, 1))
                .Alpha(seal, (0.8f, 0), (0.9f, 1)).Scale(seal, (0.8f, 1.5f), (1, 1, Ease.In)))
        { ReturnsToRest = true };
        // The animator sits on the right page but also drives the scenery and the figure of the
        // left one.
        Right.Add(decouvContenuAnim);

        // The seal's line lies at about the height of the objective, -176 against -194, so the
        // objective is moved aside and down to make room.
        Clip Finished(string state, float seconds) =>
            Showing(state, seconds, scenery, name, description, seal).X(objectif, (0, 34)).Y(objectif, (0, -16));

        // Sets each of the parts at time 0, shown or not, so that nothing is left over from the
        // clip before. New, for example, shows name and decouverte and hides the other four.
        Clip Showing(string state, float seconds, params Node[] shown) =>
            parts.Aggregate(new Clip(state, seconds), (clip, part) => clip.Shown(part, (0, shown.Contains(part))));
    }

    public Node Left { get; }

    public Node Right { get; }

    /// <summary>The coin of a new entry.</summary>
    public Node coinBloc { get; }

    /// <summary>The button that turns back, or on, a page.</summary>
    public Node PageArrow(int direction) => direction == MenuDecouvertes.Forward ? next : previous;

    public Node photoBouton { get; }

    /// <summary>Decides which words and pictures of the entry can be seen.</summary>
    public Animator decouvContenuAnim { get; }

    /// <summary>
    /// Writes the words for all states at once, including those now hidden, so the clip to play
    /// must be chosen separately.
    /// </summary>
    public void Write(BookEntry entry)
    {
        number.SetText($"{entry.Index + 1}");
        titreFiche.SetText(entry.Name);
        titreOnglet.SetText(BookChapter.All[entry.Group].Title);
        description.SetText(entry.Description);
        objectif.SetText(entry.Objective);
        decouverte.SetText(Texts.Key($"md_decouv_{entry.Group + 1}"));
        validation.SetText(Texts.Key($"md_valid_{entry.Group + 1}"));
    }

    /// <summary>
    /// The old children are removed first, or the pictures of successive entries would pile up. The
    /// nodes themselves are kept, since the clips hold on to them.
    /// </summary>
    public void Paint(BookEntry entry)
    {
        bandeau.Tint = BookChapter.All[entry.Group].Color;
        scenery.RemoveChildren();
        figure.RemoveChildren();
        figure.Add(entry.Figure(BookEntry.FigureSize));
        if (entry.Group == DiscoveryGroup.Lands)
        {
            // A land's emblem stands in for it until the view is painted.
            scenery.Add(View(Landmarks[entry.Index].Map, Landmarks[entry.Index].At));
            // The view covers the emblem once the scenery is shown. Both branches set the order,
            // because the nodes are reused and the last entry may have left the opposite one.
            scenery.BringToFront();
        }
        else
        {
            // Characters stand on the bottom edge of their square, so they are given a ground;
            // orvas and power-ups float without one.
            scenery.Add(Landscape(entry.Stage, hasGround: entry.Group == DiscoveryGroup.Characters));
            figure.BringToFront();
        }
    }

    /// <summary>
    /// Centres count dots, 24 apart: three dots lie at -24, 0 and 24. The count must not exceed the
    /// size of the largest group, as no dots are added here.
    /// </summary>
    public void ShowDots(int count, int current)
    {
        foreach (var (index, dot) in pastilles.Index())
        {
            dot.At((index - (count - 1) / 2f) * 24, 0).SetIcon(index == current ? "book/book#dot-lit" : "book/book#dot");
            dot.IsShown = index < count;
        }
    }

    /// <summary>Sends the coin to the counter, and lets colour and words into the pages.</summary>
    public void Illuminate()
    {
        coinBloc.Get<Animator>().Trigger(Collect);
        decouvContenuAnim.Trigger(Check);
        Glitter();
    }

    public void Glitter() => burst.Play();

    static Node Arrow(Picture icon, Action action) => Widgets.RoundButton(icon, action, rank: Rank.Gold, size: 68);

    /// <summary>The two tiles of a map between which a point lies, with that point in the middle.</summary>
    static Node View(string map, Vector2 point)
    {
        // Tiles are stacked by their middles, the first at 62.5 and each next one 525 further.
        const float TileHeight = 525, FirstTileY = 62.5f;
        // The cast drops the fraction, which gives the tile whose middle is at or below the point.
        // For the forest, (1290 - 62.5) / 525 is 2.34, so tiles 2 and 3 are drawn, at -177.5 and
        // 347.5 around the point.
        var lower = (int)((point.Y - FirstTileY) / TileHeight);
        return new Node("View", Tile(lower), Tile(lower + 1)).Scaled(0.85f);

        // The index counts from 0 and the picture names from 1, so index 2 is tile-3.
        Node Tile(int index) => Widgets.Image($"maps/{map}#tile-{index + 1}").At(-point.X, FirstTileY + index * TileHeight - point.Y);
    }

    /// <summary>A stage's planes, drawn closer together than on a screen so that they frame the plate.</summary>
    static Node Landscape(Stage stage, bool hasGround) => new Node("Landscape",
        Widgets.Image(stage.Picture("sky")),
        Widgets.Image(stage.Picture("middle")).At(-450, 0),
        Widgets.Image(stage.Picture("middle")).At(450, 0).Scaled(-1, 1),
        hasGround ? Widgets.Image(stage.Picture("ground")).At(0, -380) : null).Scaled(0.5f);
}
