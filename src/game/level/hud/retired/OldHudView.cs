/*
 * Builds the node tree of the in-level display once, from the master's phase count, star
 * thresholds and power-up slots, and keeps the nodes that change during play as properties. The
 * property initialisers run before the constructor body, which can therefore place the bars,
 * hearts and combo texts at once. The view does not follow the play by itself: its holder has to
 * set the bar lengths and call Celebrate.
 */
using Quorlix.Look;

namespace Quorlix.Level;

/// <summary>The nodes of <see cref="GestionInGameMenu"/>, laid out for one level.</summary>
sealed class OldHudView
{
    public const int ThresholdCount = 3;
    public const float BarWidth = 280;
    public const string Highlight = "HL";

    public static readonly Picture startEndDot = Surfaces.BadgeGold, middleDot = Surfaces.BadgeAzure;

    const string Turn = "tourne", Zoom = "zoom";
    /// <summary>
    /// The f makes this a float division, about 0.76; between whole numbers it would come to 0.
    /// </summary>
    const float CellOpacity = 195 / 255f;
    const float BarHeight = 18;
    const int MostLives = 5;

    /// <summary>How far from the middle the columns begin, and the stars from there.</summary>
    const float FieldEdge = 380, StarX = 43;

    static readonly TextStyle Plain = TextStyles.Number with { Size = 22 }, Bold = TextStyles.Heading with { Size = 26 };

    readonly int phases;
    readonly Node[] marks;

    public OldHudView(Master master)
    {
        // Set before the marks are built, since PlaceOfCombo divides by it.
        phases = master.nbPhases;
        // Threshold counts stars from 1, so index 0 holds the combo for one star; Stars and marks
        // keep the same index.
        Thresholds = [.. Enumerable.Range(1, ThresholdCount).Select(master.currentLevel.Threshold)];
        levelRect = new("LevelRect", phases, -CellColumn.Width / 2, Color.Hex(0x0068E1, CellOpacity), Color.Hex(0x00FFF4, CellOpacity));
        comboRect = new("ComboRect", phases, CellColumn.Width / 2, Color.Hex(0xFF4500, CellOpacity), Color.Hex(0xDCFF00, CellOpacity));
        Stars = [.. Thresholds.Select((combo, index) =>
            Widgets.Icon(Icons.StarEmpty, 60).Named($"Star{index + 1}").At(StarX, comboRect.MiddleOf(combo)))];
        marks = [.. Thresholds.Select((combo, index) => Mark(combo).Named($"Palier{index + 1}").At(PlaceOfCombo(combo), -42))];

        // Anchored to the right of the fill, the dot rides on its end as levelBar.Length changes,
        // without being placed again.
        var dot = Widgets.Badge("1", startEndDot).Named("LevelMovingDot").At(Anchors.Right, 0, 0);
        (movingDot, currentLevelText) = (dot.Get<Sprite>(), dot.Get("Text").Named("CurrentLevelText"));
        lastLevelText = Widgets.Text($"{phases}", Plain, 40, 30).Named("LastLevelText").At(BarWidth / 2 + 24, 0);
        levelBar.Node.Add(dot);
        // The first heart is viesObj itself, so the loop starts at 2 and hangs four more on it, at
        // 50, 100, 150 and 200.
        for (var life = 2; life <= MostLives; life++)
            viesObj.Add(Widgets.Icon(Icons.Heart, 46).Named($"{life}").At(50 * (life - 1), 0));

        Node = new Node("InGameMenu", new Canvas(DrawOrder.Screens),
            levelRect.Node.At(-FieldEdge, 0),
            comboRect.Node.At(FieldEdge, 0).Add(Stars),
            Groove("LevelBarFond", lastLevelText, levelBar.Node, new Node("Burst", HLLastLevel).At(BarWidth / 2, 0)).At(-196, 336),
            Groove("ComboBarFond", [comboBarAnim, comboBar.Node, comboTaquet, currentComboText, .. marks]).At(170, 336),
            viesObj.At(-336, 280),
            PowerUp("BonusGauche", master.Slots.Left.Kind.Picture, master.nbBonusGauche, out var left).At(-FieldEdge - 90, -300),
            PowerUp("BonusDroite", master.Slots.Right.Kind.Picture, master.nbBonusDroite, out var right).At(FieldEdge + 140, -300));
        (bonusGaucheText, bonusDroiteText) = (left, right);
    }

    public Node Node { get; }

    /// <summary>The combo that each star asks for.</summary>
    public int[] Thresholds { get; }

    public Node[] Stars { get; }

    public CellColumn levelRect { get; }

    public CellColumn comboRect { get; }

    /// <summary>The first heart, whose children are the others.</summary>
    public Node viesObj { get; } = Widgets.Icon(Icons.Heart, 46).Named("Vies");

    public Bar levelBar { get; } = new(new Node("LevelBarTop", new Panel(Palette.Azure) { CornerRadius = BarHeight / 2 }));

    public Sprite movingDot { get; }

    public Node currentLevelText { get; }

    public Node lastLevelText { get; }

    public Particles HLLastLevel { get; } = Effects.Sparkle.Create();

    public Bar comboBar { get; } = new(new Node("ComboBarTop", new Panel(Palette.Gold) { CornerRadius = BarHeight / 2 }));

    public Animator comboBarAnim { get; } = Answering(Swell(Highlight, 1.08f));

    /// <summary>The marker of the best combo.</summary>
    public Node comboTaquet { get; } = Widgets.Icon(Icons.Down, 24).Named("ComboBarTaquet").At(0, 20).Hidden();

    public Node currentComboText { get; } = Widgets.Text("x0", Plain, 50, 30).Named("CurrentComboText").At(BarWidth / 2 + 36, 0);

    public Node bonusGaucheText { get; }

    public Node bonusDroiteText { get; }

    /// <summary>
    /// Measured from the middle of the bar: a combo of 0 gives -140, and one of all the phases
    /// gives 140. With 20 phases, a combo of 5 gives 280 * 5 / 20 - 140 = -70. The phase count must
    /// not be 0.
    /// </summary>
    public float PlaceOfCombo(int combo) => BarWidth * combo / phases - BarWidth / 2;

    /// <summary>Makes much of a threshold, counted from 0, whose figure takes the gold from the one before.</summary>
    public void Celebrate(int threshold)
    {
        // Only the mark just before goes back to plain, so thresholds must come in order, 0, 1, 2;
        // after a skip, an older figure would stay bold.
        if (threshold > 0)
            marks[threshold - 1].Get("Text").Get<Label>().Style = Plain;

        var mark = marks[threshold];
        mark.Get("Text").Get<Label>().Style = Bold;
        mark.Get("Star").Get<Animator>().Trigger(Turn);
        mark.Get<Animator>().Trigger(Zoom);
        mark.Get<Particles>().Play();
    }

    static Node Groove(string name, params ReadOnlySpan<IPart?> parts) => Widgets.Pill(BarWidth + 16, BarHeight + 14, parts).Named(name);

    static Node Mark(int combo) => new("Mark", Answering(Swell(Zoom, 1.4f)), Effects.Sparkle.Create(),
        Widgets.Icon(Icons.Star, 48).Named("Star").Add(Answering(new Clip(Turn, 0.6f).Rotate(Target.Self, (0, 0), (0.6f, -360, Ease.Out)))),
        Widgets.Text($"{combo}", Plain, 40, 34));

    /// <summary>
    /// With no charges the text is empty, but its node is still made and handed out for later
    /// updates.
    /// </summary>
    static Node PowerUp(string name, Picture picture, int charges, out Node count) => Widgets.Socket(picture, 104).Named(name)
        .Add(Widgets.Text(charges > 0 ? $"{charges}" : "", TextStyles.Number, 40, 40).At(38, -36).As(out count));

    static Clip Swell(string trigger, float scale) => new Clip(trigger, 0.4f).Scale(Target.Self, (0, 1), (0.12f, scale), (0.4f, 1));

    static Animator Answering(Clip reaction) => new(new Clip("idle"), reaction.Then("idle"));

    /// <summary>A fill that grows from the left end of its groove.</summary>
    public sealed class Bar
    {
        public Bar(Node node)
        {
            Node = node;
            // Must follow the assignment of Node, which the setter uses.
            Length = 0;
        }

        public Node Node { get; }

        public float Length
        {
            get => Node.Size.X;
            // The position is that of the node's middle, so this shift keeps the left end at -140:
            // a length of 70 goes at (70 - 280) / 2 = -105 and spans -140 to -70.
            set => Node.Sized(value, BarHeight).At((value - BarWidth) / 2, 0);
        }
    }
}
