using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>The main view of the collections: three gauges with their piles, over seven paintings that hang from a garland.</summary>
sealed class CollectionsView
{
    const float TrackStep = 432, TrackY = 172, FrameStep = 184, FrameY = -168;

    /// <summary>How much lower the middle of the garland hangs than its ends.</summary>
    const float Sag = 40;

    public CollectionsView(MenuCollections menu, Action close)
    {
        Tracks = [.. Enumerable.Range(0, GameTables.CardKindCount).Select(kind => new StarTrack(kind, () => menu.BoutonCarte(kind)))];
        Frames = [.. Mastery.All.Select((_, index) => new PaintingFrame(index, () => menu.BoutonBonus(index)))];
        Info = CollectionsInfo.Build();
        panelCacheBoutonsBonus = new Node("Cover", new Blocker()).Sized(Canvas.LayoutWidth, 440).At(0, FrameY).Hidden();

        var exit = BackButton(close).Named("Close");
        exitMenuCollectionButton = exit.Get<Button>();
        Node = new Node("Gallery",
            new Node("Shade", new Panel(Palette.Ink.WithAlpha(0.3f)), new Blocker(), Motions.FadeIn(0, 0.5f)).Stretched(),
            new Node("Motes", Effects.Motes.CreatePlaying()),
            new Node("Paintings", [
                Widgets.Image("collections/frames#garland").At(0, 30),
                .. Frames.Select((frame, index) => frame.Node.At(FrameAt(index))),
                Motions.FadeIn(0.2f, 0.3f), Motions.SlideIn(0, 90, 0.2f, 0.5f)]),
            new Node("Tracks", [
                .. Tracks.Select((track, kind) => track.Node.At(TrackAt(kind))),
                Widgets.Ribbon(Texts.Key("mg_boutoncollection"), 500, Surfaces.RibbonPlum).At(0, 322),
                Motions.SlideIn(0, 520, 0.15f, 0.5f)]),
            panelCacheBoutonsBonus,
            exit,
            Widgets.RoundButton(Icons.Info, Info.OpenInfo, size: 76).Named("Info").At(Anchors.TopRight, -58, -54).Add(Motions.PopIn(0.4f)))
            .Stretched();
    }

    public Node Node { get; }

    public IReadOnlyList<StarTrack> Tracks { get; }

    public IReadOnlyList<PaintingFrame> Frames { get; }

    public CollectionsInfo Info { get; }

    /// <summary>Keeps the paintings from being pressed while cards fly to them.</summary>
    public Node panelCacheBoutonsBonus { get; }

    public Button exitMenuCollectionButton { get; }

    /// <summary>It stands on the left, since the coin counter comes and goes on the right.</summary>
    public static Node BackButton(Action action) =>
        Widgets.RoundButton(Icons.Back, action, Shortcut.Back, Rank.Coral, 76).At(Anchors.TopLeft, 58, -54);

    /// <summary>Sends a card from a pile to a painting, and gives its node.</summary>
    public Node Launch(int kind, int powerUp)
    {
        const float Lift = 0.4f, Arrival = MenuCollections.FlightSeconds;
        var from = TrackAt(kind) + StarTrack.PileAt;
        var way = FrameAt(powerUp) - from;
        var card = new Node("Card", Widgets.Glow(260, CardArt.ColorOf(kind)), CardArt.Card(kind, 120), Widgets.Sparkles(150, 170, 5));
        var trail = new Node("Trail", card, new Animator(new Clip("fly", Arrival)
            .X(card, (0, 0), (Lift, way.X * 0.08f, Ease.Out), (Arrival, way.X))
            .Y(card, (0, 0), (Lift, 70, Ease.Out), (Arrival, way.Y, Ease.In))
            .Rotate(card, (0, 0), (Lift, way.X > 0 ? 12 : -12), (Arrival, way.X > 0 ? -360 : 360, Ease.In))
            .Scale(card, (0, 0.8f), (Lift, 1.3f, Ease.Overshoot), (Arrival, 0.5f, Ease.In))
            .Shown(card, (0, true), (Arrival, false)))).At(from);
        Node.Add(trail);
        return trail;
    }

    static Vector2 TrackAt(int kind) => new((kind - 1) * TrackStep, TrackY);

    static Vector2 FrameAt(int index)
    {
        var fromMiddle = (index - 3) / 3f;
        return new((index - 3) * FrameStep, FrameY + Sag * fromMiddle * fromMiddle);
    }
}
