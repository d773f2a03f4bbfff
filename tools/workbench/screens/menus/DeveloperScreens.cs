/*
 * Lists the screens for the developer panel, the old test screen, the probes and some components
 * that are put into a running level by hand. The latter start a level or an arena, wait until it
 * is under way, and only then add the component to the scene or to an orva. Play gives RunProbe
 * and the modifier screens a field whose hero is already up, while FirstHud starts its own level
 * and follows it through its phases.
 */
using Quorlix.DevTools;
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>The developer's tools, and the retired components that no scene of the game holds.</summary>
public static class DeveloperScreens
{
    public static IEnumerable<NamedScreen> All =>
    [
        new("developer/panel", host => host.StartInMenu(30).Wait(1).OpenDeveloperPanel(), DeveloperTools: true),
        new("developer/old-test-screen", host => host.StartOnOldTestScreen(Saves.Veteran(37) + (data =>
        {
            // Spreads the five values 0 to 4 over the levels: 2 gives 14 % 5 = 4, 3 gives 1, 4
            // gives 3, 5 gives 0, 6 gives 2, and then it repeats. Levels count from one and the
            // list from zero, hence the - 1; the first entry keeps its saved value.
            for (var level = 2; level < 37; level++)
                data.progressList[level - 1] = (Progress)(level * 7 % 5);
        })).Press("Stars").Press("Charges").Wait(0.5)),
        new("developer/probes", host => host.StartWith(Saves.Veteran(12))
            .Show(() => [Scenery.Standing(Stage.WildHeights), ProbeBoard.Build("support@example.org")]).Wait(2)),
        new("retired/first-hud", FirstHud),
        new("retired/run-probe", RunProbe),
        .. ExperimentalModifier.All.Select(modifier => new NamedScreen($"retired/modifier-{modifier.Key.ToLowerInvariant()}", host =>
        {
            // The modifier is created here, when the screen runs, and joins the node of the first
            // orva once Play has seen the hero up.
            Play(host).Jeu.listeBoule[0].Node.Add(modifier.Value());
            host.Hold(Key.Down).Wait(1);
        })),
    ];

    static void FirstHud(Host host)
    {
        var master = host.StartLevel(40, TestLevels.Plain(5)).BeginPlay().Wait(2).Master;
        var hud = new GestionInGameMenu(master);
        // Makes the level's own menu transparent instead of removing it, so the master can go on
        // using it while only the added display is seen.
        master.menuControl.Node.Alpha = 0;
        host.Game.Scenes.Root.Add(new Node("FirstHud", hud));
        // One round per phase: catch everything, fire the four animations, then wait for the next
        // phase. In the first round phase is 0, so the wait ends when currentPhase reaches 1.
        for (var phase = 0; phase < 3; phase++)
        {
            host.CatchAll();
            hud.LevelUp();
            hud.ComboUp();
            hud.PanelLevelUp();
            hud.PanelComboUp();
            host.WaitUntil(() => master.currentPhase > phase);
        }

        // Leaves a second for the animations of the last round to play on.
        host.Wait(1);
    }

    static void RunProbe(Host host)
    {
        var field = Play(host);
        // Small, left-aligned text hanging from the top, so the two long columns grow downwards as
        // lines are added.
        var style = TextStyles.Number with { Size = 12, Align = TextAlign.Left, HangsFromTop = true, LineHeight = 1 };
        Label total = new(TextStyles.Heading), times = new(style), places = new(style);
        // The test component gets the hero's node and the three labels it writes to; the same
        // labels are placed in the canvas as nodes of their own.
        host.Game.Scenes.Root.Add(new Node("Probe", new Canvas(DrawOrder.Screens),
            new TouchSensitivityTest(field.Hero.Node, total, times, places),
            new Node("Total", total).Sized(400, 50).At(0, 300),
            new Node("Times", times).Sized(100, 750).At(-560, 0),
            new Node("Places", places).Sized(100, 750).At(-460, 0)));
        // Held still so that the first orva does not move on while the hero runs.
        field.Jeu.listeBoule[0].rb.IsFrozen = true;
        // Right is released before Left is held, so the keys never overlap. Left is still down
        // when the screen is taken.
        host.Hold(Key.Right).Wait(1).Release(Key.Right).Hold(Key.Left).Wait(1.6);
    }

    /// <summary>
    /// Opens an arena with one white orva thrown to the centre and returns only when the hero is
    /// up, so callers may press keys and reach for listeBoule[0] at once.
    /// </summary>
    static PlayField Play(Host host)
    {
        var field = new Arena(TestLevels.Phase(ThrowType.Centre, BallType.White)).Open(host, Stage.ForestMorning).Field;
        host.WaitUntil(() => field.Hero.State == HeroState.Up);
        return field;
    }
}
