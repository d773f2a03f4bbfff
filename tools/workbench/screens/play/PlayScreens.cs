/*
 * Builds screens of a level in progress, from the first throw to victory, pause and the continue
 * window. Most recipes start from Plain, MidPlay or Challenge, play forward through Host calls
 * such as WinPhases and LoseLives, and end with a Wait that picks the moment. InFlight is the
 * shared ending for pictures with orvas in the air. Changes to the player's data are passed in
 * when the level starts, before play begins.
 */
using Quorlix.Level;
using Quorlix.Pieces;
using Quorlix.Player;
using static Quorlix.Player.BallType;

namespace Quorlix.Workbench;

/// <summary>A level while it is played: its HUD, its signals and its windows.</summary>
public static class PlayScreens
{
    /// <summary>
    /// Three plain orvas, used to fill the phases that are only there to be won. The count matters
    /// to play-coin, which starts 3 short of OrvasPerCoin so that catching one such phase reaches
    /// it.
    /// </summary>
    static readonly DataLancer Easy = TestLevels.Phase(ThrowType.Bottom, White, White, White);
    /// <summary>
    /// Other forms are made from this with a "with" copy, so the shared value keeps its own
    /// settings.
    /// </summary>
    static readonly Boule Locked = new() { type = BallType.Lock };

    /// <summary>
    /// The phase counts follow Plain's five phases: three won and a fourth caught lead into the
    /// last round, while four won and a fifth caught end the level. For play-combo, one won and one
    /// caught make two, which matches comboPalier1.
    /// </summary>
    public static IEnumerable<NamedScreen> All =>
    [
        new("play-forest", host => MidPlay(host, 4, PowerUp.None, [new(), new() { EL = 2 }, new() { type = Black }, new() { ET = 1 }])),
        new("play-city", host => MidPlay(host, 68, PowerUp.Freeze,
            [new() { type = Red }, new() { type = Blue }, new() { type = Black }, new() { chrono = 3 }, new() { type = Yellow }])),
        new("play-wild", host => MidPlay(host, 112, PowerUp.Protect,
            [new() { type = One }, new() { type = Two }, Locked with { isKey = true }, Locked, new() { EP = 2 }])),
        new("play-beyond", host => MidPlay(host, 140, PowerUp.Blast,
            [new() { type = Switching }, new() { type = Black }, new() { type = Split, divisibilite = 2 }, new() { type = Black }])),
        .. Enumerable.Range(1, GameTables.WorldCount).Select(world =>
            new NamedScreen($"play-boss-{world}", host => InFlight(host.StartBoss(world).BeginPlay()))),
        new("play-challenge", host => InFlight(Challenge(host))),
        new("play-daily", host => InFlight(host.StartDailyChallenge(league: 1, seed: 7).BeginPlay())),
        new("play-interlude", host => host.StartLevel(20).Wait(1.5).Press("Play").Wait(1.8)),
        new("play-ready", host => Plain(host).BeginPlay().Wait(0.4)),
        new("play-combo", host => Plain(host).BeginPlay().WinPhases(1).CatchAll().Wait(0.9)),
        new("play-boosters", Boosters),
        new("play-coin", host => Plain(host, data => data.orvasCollectes = GameTables.OrvasPerCoin - 3).BeginPlay().CatchAll().Wait(0.7)),
        new("play-last-round", host => Plain(host).BeginPlay().WinPhases(3).CatchAll().Wait(2.4)),
        new("play-victory", host => Plain(host).BeginPlay().WinPhases(4).CatchAll().Wait(1.5)),
        new("play-pause", host => InFlight(Plain(host).BeginPlay()).Press(Key.Escape).Wait(0.6)),
        new("play-quit-warning", host => InFlight(Challenge(host)).Press(Key.Escape).PressWhenReady("Quit").Wait(0.6)),
        new("play-continue", host => LastLife(host, null).Wait(1.6)),
        new("play-continue-first", host => LastLife(host, data => data.tutoContinueVu = false).Wait(1.6)),
        new("play-continue-gift", host => LastLife(host, data => data.zadavGift[Gift.Continue] = true).Wait(1.6)),
        new("play-continue-taken", host => LastLife(host, null).PressWhenReady("Continue").Wait(0.5)),
        new("play-continue-confirm", host =>
            LastLife(host, data => data.coins = 0).PressWhenReady("Continue").Wait(1).Press(Key.Escape).Wait(1.2)),
    ];

    /// <summary>A level with a broken combo and a star won, in the middle of a phase of these orvas.</summary>
    static void MidPlay(Host host, int number, PowerUp second, Boule[] balls)
    {
        // Must stay fifth in the level, because the moves below win exactly four phases before the
        // picture.
        var shown = TestLevels.Phase(ThrowType.Bottom, balls);
        var level = TestLevels.Of(Easy, Easy, Easy, Easy, shown, Easy, Easy, Easy)
            with
        { comboPalier1 = 3, comboPalier2 = 5, comboPalier3 = 7 };
        // PowerUp.None leaves the level without the power-ups that Armed would add.
        host.StartLevel(number, second == PowerUp.None ? level : Armed(level, second), data => data.orvasCollectes = 116).BeginPlay();
        // Three wins reach comboPalier1 before the lost life breaks the combo; the fourth win then
        // brings on the phase with the given balls.
        InFlight(host.WinPhases(3).LoseLives(1).WinPhases(1).Press(Key.Up));
    }

    static void Boosters(Host host)
    {
        var master = Plain(host).Master;
        // Set on the master between the start of the level and BeginPlay, so that both boosters
        // are in place when play begins.
        master.doubleCombo = master.bouclierSelected = true;
        master.CreateBouclier();
        InFlight(host.BeginPlay().WinPhases(1));
    }

    /// <summary>
    /// The wave is fixed on the right with 3 uses and the chosen power-up goes on the left with 2.
    /// The result is a copy, so the level passed in stays unarmed.
    /// </summary>
    static LevelClass Armed(LevelClass level, PowerUp second) =>
        level with { bonusDroite = PowerUp.Wave, bonusGauche = second, nbBonusDroiteDefault = 3, nbBonusGaucheDefault = 2 };

    /// <summary>
    /// The combo thresholds of 2, 3 and 4 all lie within the five phases, so a run without a miss
    /// can pass each of them.
    /// </summary>
    static Host Plain(Host host, Action<PlayerData>? player = null)
    {
        var level = TestLevels.Of(Enumerable.Repeat(Easy, 5)) with { comboPalier1 = 2, comboPalier2 = 3, comboPalier3 = 4 };
        return host.StartLevel(20, Armed(level, PowerUp.Freeze), player);
    }

    static Host Challenge(Host host) => host.StartChallengeLevel(29, levelsWon: 2).BeginPlay();

    /// <summary>
    /// Two lives go first, then a single miss brings up the continue window that the callers wait
    /// for.
    /// </summary>
    static Host LastLife(Host host, Action<PlayerData>? player) => Plain(host, player).BeginPlay().LoseLives(2).MissOne();

    static Host InFlight(Host host)
    {
        // Timing starts from the hero's Up state, not from the call, so the picture falls at the
        // same point of the flight however long the lead-in took.
        host.WaitUntil(() => host.Master.pControl.State == HeroState.Up);
        return host.Wait(0.62);
    }
}
