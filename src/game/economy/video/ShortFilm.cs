/*
 * Play builds the screen as one node tree with this component in it, then adds it to the scene
 * root. Being shown starts Project, which moves the gauge and the curtain for the length of the
 * film. Its end and the skip button both go through End, which stores the result and removes the
 * screen. The removal itself makes the report to the caller.
 */
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Economy;

/// <summary>Plays the game's cartoon over the whole screen, in a little theatre, with a button to skip it.</summary>
public sealed class ShortFilm : Component
{
    const float FadeSeconds = 0.3f;

    readonly Action<ShowResult>? ended;
    readonly Node progress = Widgets.Gauge(420, 24);
    readonly Node curtain = new Node("Curtain", new Panel(Color.Black)).Stretched();
    /// <summary>
    /// Stands until End replaces it, so a screen removed by any other route reports a failure.
    /// </summary>
    ShowResult result = ShowResult.Failed;

    ShortFilm(Action<ShowResult>? ended) => this.ended = ended;

    /// <param name="ended">Called once. A film that cannot be read, or whose scene is left, has failed.</param>
    public static void Play(Action<ShowResult>? ended = null, string name = "Film")
    {
        var game = Game.Current;
        Node screen;
        try
        {
            screen = new ShortFilm(ended).Build(name, game.Chance.Looks.Pick([Stage.ForestMorning, Stage.WildHeights]));
        }
        catch (ContentException)
        {
            // The screen never reached the scene, so Removed will not report and the callback is
            // invoked here.
            ended?.Invoke(ShowResult.Failed);
            return;
        }

        game.Scenes.Root.Add(screen);
    }

    protected override void Shown() => Start(Project());

    protected override void Removed() => ended?.Invoke(result);

    Node Build(string name, Stage stage)
    {
        var skip = Widgets.Button(Texts.Key("short_skip"), Skip, Shortcut.Back, width: 200, height: 60, icon: Icons.Skip).Named("Skip");
        return new Node(name,
            new Canvas(DrawOrder.BriefMessage - 1, CanvasFit.Height),
            new Node("Blocker", new Blocker()).Stretched(),
            RingThief.Build(stage),
            curtain,
            PictureHouse.Build(),
            Widgets.Ribbon(Texts.Key("short_title"), 720, Surfaces.RibbonPlum).At(Anchors.Top, 0, -56).Scaled(0.86f),
            progress.At(Anchors.Bottom, 0, 22),
            skip.At(Anchors.BottomRight, -124, 42),
            this)
        { IsOpaque = true };
    }

    IEnumerable<Wait> Project()
    {
        yield return Wait.Tween(RingThief.Seconds, share =>
        {
            progress.Get<Gauge>().Value = share;
            // Opaque at both ends and clear between: 0.15 seconds from either end gives 1 - 0.15 /
            // 0.3 = 0.5, and beyond 0.3 seconds Max holds it at 0.
            curtain.Alpha = Math.Max(0, 1 - Math.Min(share, 1 - share) * RingThief.Seconds / FadeSeconds);
        });
        End(ShowResult.Finished);
    }

    void Skip()
    {
        SfxController.control.PlayBoutonStandard();
        End(ShowResult.Skipped);
    }

    void End(ShowResult how)
    {
        // Set before the removal, because Removed passes it on.
        result = how;
        Node.Remove();
    }
}
