using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.LevelScreens;

/// <summary>Explains what is new in a level, before its first phase. Each page holds its button back while it is read.</summary>
public sealed class PanneauDebutStandard : Component
{
    readonly Master mControl;
    readonly Page[] pages;

    /// <summary>The view of each page, and its button.</summary>
    readonly List<(Node Bloc, Node Bouton)> views = [];

    /// <summary>The figures of the orva counter's demonstration, on the panel that has one.</summary>
    readonly Label? orvasCollectes;

    /// <summary>The display of the HUD that the page stands in for.</summary>
    Node? tempObj;

    PanneauDebutStandard(Master master, Page[] pages, Label? counter) => (mControl, this.pages, orvasCollectes) = (master, pages, counter);

    /// <summary>The page that is up, from 1.</summary>
    public int etape { get; private set; } = 1;

    /// <summary>A node for the top of the scene, with its own canvas.</summary>
    public static Node Build(int level, Master master)
    {
        Label? counter = null;
        (string Name, Page[] Pages) template = level switch
        {
            2 => ("InfoJauges", [new(HudLessons.Phases(), 3, "Lancer_mover"), new(HudLessons.Combo(), 3, "Combo_mover")]),
            3 => ("InfoEncapsLigne", [new(OrvaLessons.Capsule, 2), new(OrvaLessons.LineCapsule, 3)]),
            4 => ("InfoEncapsTete", [new(OrvaLessons.HeadCapsule, 2)]),
            5 => ("InfoCompteurOrvas", [new(HudLessons.Counter(out counter), 4, "OrvaCompteur_v5")]),
            11 => ("InfoSpin", [new(OrvaLessons.Spinning, 5)]),
            16 => ("InfoSwipeGD", [new(HudLessons.TwoPowerUps(master.bonusGauche == PowerUp.Wave ? Side.Left : Side.Right), 5)]),
            21 => ("InfoUnDeuxTrois", [new(OrvaLessons.Numbers, 8)]),
            36 => ("InfoSplit", [new(OrvaLessons.Splitting, 7)]),
            51 => ("InfoOrvaChrono", [new(OrvaLessons.CountDown, 12)]),
            66 => ("InfoOrvaCouleur", [new(OrvaLessons.Colours, 20)]),
            81 => ("InfoOrvaFix", [new(OrvaLessons.Napping, 7)]),
            96 => ("InfoEncapsPointe", [new(OrvaLessons.Spikes, 2), new(OrvaLessons.SpikeCapsule, 3)]),
            111 => ("InfoOrvaKey", [new(OrvaLessons.Padlock, 3), new(OrvaLessons.Unlocking, 10)]),
            126 => ("InfoOrvaSwitch", [new(OrvaLessons.Switching, 10)]),
            _ => throw new ArgumentOutOfRangeException(nameof(level), level, "This level has nothing new to explain."),
        };

        var panel = new PanneauDebutStandard(master, template.Pages, counter);
        var root = new Node(template.Name, new Canvas(DrawOrder.Windows), panel, Widgets.Dimmer().Add(Motions.FadeIn()));
        foreach (var page in template.Pages)
        {
            var isLast = page == template.Pages[^1];
            var button = LessonView.Button(isLast ? panel.BoutonExit : panel.BoutonNextAndExit, isLast);
            var view = LessonView.Page(page.Lesson, Stage.OfLevel(level), sounds: null, page.ReadingSeconds);
            root.Add(view.Add(button).Hidden());
            panel.views.Add((view, button));
        }

        return root;
    }

    /// <summary>The last page's button: the first phase starts.</summary>
    public void BoutonExit()
    {
        SfxController.control.PlayBoutonStandard();
        tempObj?.Show();
        mControl.ExitInfoDebut();
        Node.Remove();
    }

    /// <summary>Turns the page, or leaves after the last.</summary>
    public void BoutonNextAndExit()
    {
        if (etape == pages.Length)
        {
            BoutonExit();
            return;
        }

        SfxController.control.PlayBoutonStandard();
        views[etape++ - 1].Bloc.Hide();
        Start(WaitAndBouton());
    }

    /// <summary>Removes the panel in a second, for a view that leaves by a clip of its own.</summary>
    public void FadeOutAndDestroy() => After(1, Node.Remove);

    protected override void Created()
    {
        Start(WaitAndBouton());
        if (orvasCollectes is not null)
            Start(AnimCompteurOrvas(orvasCollectes));
    }

    /// <summary>Shows the page, and its button once there has been time to read it.</summary>
    IEnumerable<Wait> WaitAndBouton()
    {
        var (page, (bloc, bouton)) = (pages[etape - 1], views[etape - 1]);
        tempObj?.Show();
        tempObj = page.Replaces is { } display ? mControl.menuControl.Node.Get(display) : null;
        tempObj?.Hide();
        bloc.Show();
        yield return Wait.Seconds(page.ReadingSeconds);
        bouton.Show();
    }

    /// <summary>Counts up to a coin's worth of orvas, again and again.</summary>
    static IEnumerable<Wait> AnimCompteurOrvas(Label count)
    {
        // Half a coin's worth a second, and a little more, so that the last frames of the climb round to the full coin.
        const float OrvasPerSecond = (GameTables.OrvasPerCoin + 0.5f) * 0.5f;
        while (true)
        {
            yield return Wait.Tween(HudLessons.ClimbSeconds,
                share => count.Text = $"{MathF.Round(share * HudLessons.ClimbSeconds * OrvasPerSecond)}");
            yield return Wait.Seconds(HudLessons.FullSeconds);
            count.Text = "0";
            yield return Wait.Seconds(HudLessons.EmptySeconds);
        }
    }

    /// <param name="Replaces">The name of the HUD's display that is hidden while the lesson shows its own copy.</param>
    sealed record Page(LessonPlan Lesson, float ReadingSeconds, string? Replaces = null);
}
