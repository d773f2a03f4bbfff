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

    const string Darken = "darken", Lighten = "lighten";

    /// <summary>Keeps the paintings from being pressed while cards fly to them.</summary>
    readonly Node panelCacheBoutonsBonus = new Node("Cover", new Blocker()).Sized(Canvas.LayoutWidth, 440).At(0, FrameY).Hidden();

    /// <summary>Darkens the sky behind them meanwhile.</summary>
    readonly Node panelFond = new Node("Dusk", new Panel(Palette.Ink.WithAlpha(0.55f)), new Animator(
        new Clip("clear").Alpha(Target.Self, (0, 0)),
        new Clip(Darken, 0.25f).Alpha(Target.Self, (0, 0), (0.25f, 1)),
        new Clip(Lighten, 0.5f).Alpha(Target.Self, (0, 1), (0.5f, 0)))).Stretched();

    public CollectionsView(MenuCollections menu, Action close)
    {
        Tracks = [.. Enumerable.Range(0, GameTables.CardKindCount).Select(kind => new StarTrack(kind, () => menu.BoutonCarte(kind)))];
        Frames = [.. Mastery.All.Select((_, index) => new PaintingFrame(index, () => menu.BoutonBonus(index)))];
        Info = CollectionsInfo.Build();

        var exit = BackButton(close).Named("Close");
        exitMenuCollectionButton = exit.Get<Button>();
        Node = new Node("Gallery",
            new Node("Shade", new Panel(Palette.Ink.WithAlpha(0.3f)), new Blocker(), Motions.FadeIn(0, 0.5f)).Stretched(),
            panelFond,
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

    public Button exitMenuCollectionButton { get; }

    /// <summary>It stands on the left, since the coin counter comes and goes on the right.</summary>
    public static Node BackButton(Action action) =>
        Widgets.RoundButton(Icons.Back, action, Shortcut.Back, Rank.Coral, 76).At(Anchors.TopLeft, 58, -54);

    /// <summary>Sets the scene for cards in flight, or clears it.</summary>
    public void ShowDrawing(bool isDrawing)
    {
        if (panelCacheBoutonsBonus.IsShown != isDrawing)
            panelFond.Get<Animator>().Play(isDrawing ? Darken : Lighten);
        panelCacheBoutonsBonus.IsShown = isDrawing;
    }

    /// <summary>Sends a card from a pile to a painting, and gives its node.</summary>
    public Node Launch(int kind, int powerUp)
    {
        const float Lift = 0.4f, Arrival = MenuCollections.FlightSeconds;
        var from = TrackAt(kind) + StarTrack.PileAt;
        var way = FrameAt(powerUp) - from;

        // Faint, since up to seven cards leave the pile together and their glows add up.
        var glow = Widgets.Glow(260, CardArt.ColorOf(kind).WithAlpha(0.4f));
        var card = new Node("Card", glow, CardArt.Card(kind, 120), Widgets.Sparkles(150, 170, 5));
        var trail = new Node("Trail", card, new Animator(new Clip("fly", Arrival)
            .X(card, (0, 0), (Lift, way.X * 0.08f, Ease.Out), (Arrival, way.X))
            .Y(card, (0, 0), (Lift, 70, Ease.Out), (Arrival, way.Y, Ease.In))
            .Rotate(card, (0, 0), (Lift, way.X > 0 ? 12 : -12), (Arrival, way.X > 0 ? -360 : 360, Ease.In))
            .Scale(card, (0, 0.8f), (Lift, 1.3f, Ease.Overshoot), (Arrival, 0.5f, Ease.In)))).At(from);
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
