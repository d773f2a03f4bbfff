/*
 * Lets the autopilot play in a simulated host and checks how it plays: through keys alone, after a
 * delay that depends on its skill, and able to fetch a resting orva. Most tests step the game
 * through the pilot, which advances the host it was given. The last test plays nothing and feeds
 * made-up attempts to the difficulty report.
 */
using Quorlix.Level;
using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Tests;

public sealed class AutopilotTests
{
    [Fact]
    public void ItActsThroughTheKeysAloneSoItsKeysGiveTheSamePlayWithoutIt()
    {
        Key[] keys = [Key.Left, Key.Right, Key.Down, Key.Q, Key.E];
        // Both hosts get the same seed and level, so their keys are the only thing that could make
        // them differ.
        var (piloted, replayed) = (new Host(seed: 3).StartLevel(134).BeginPlay(), new Host(seed: 3).StartLevel(134).BeginPlay());
        var pilot = new Autopilot(piloted, Skill.Expert);
        while (piloted.Master.currentPhase < 3 && piloted.Master.partieEnCours)
        {
            pilot.Step();
            // Key changes are pushed before the second host steps, so both games meet them in the
            // same frame. A frame's delay would let the positions drift apart.
            foreach (var key in keys.Where(key => piloted.Game.Input.IsHeld(key) != replayed.Game.Input.IsHeld(key)))
                replayed.Push(piloted.Game.Input.IsHeld(key) ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));

            Assert.Equal(Places(piloted), Places(replayed.Step()));
        }

        // Shows that the replay also covered power-ups and not movement alone.
        Assert.True(replayed.Master.nbBonusUsed > 0);

        static Vector2[] Places(Host host) => [host.Master.pControl.Node.Position, .. host.Master.jeu.InPlay.Select(ball => ball.Position)];
    }

    /// <summary>
    /// The two ranges do not overlap, so an expert and a casual player cannot pass for each other.
    /// </summary>
    [Theory]
    [InlineData("expert", 0, 0.2)]
    [InlineData("casual", 0.25, 0.45)]
    public void ItAnswersASurpriseAfterItsReactionTimeAndIgnoresWhatIsOutOfSight(string skill, double least, double most)
    {
        var host = new Host();
        var field = new Arena(TestLevels.Phase(ThrowType.Centre, BallType.White)).Open(host).Field;
        host.WaitUntil(() => field.Hero.State == HeroState.Up);
        var (ball, pilot) = (field.Jeu.listeBoule[0], new Autopilot(host, Skill.All.Single(each => each.Name == skill)));
        bool IsSteering() => host.Game.Input.IsHeld(Key.Left) || host.Game.Input.IsHeld(Key.Right) || host.Game.Input.IsHeld(Key.Down);

        // The orva starts far above the field and falls towards it, and for 60 frames no steering
        // key may go down.
        ball.Throw(new(new(3, 30), new(0, -6)));
        for (var frame = 0; frame < 60; frame++)
        {
            pilot.Step();
            Assert.False(IsSteering());
        }

        ball.Throw(new(new(3, -0.4f), new(0, -6)));
        var start = host.Game.Time.Now;
        // The limit of 1 lies above both upper bounds, so a pilot that never steers fails too.
        pilot.PlayUntil(IsSteering, 1);

        Assert.InRange(host.Game.Time.Now - start, least, most);
    }

    [Fact]
    public void ItCatchesAnOrvaLaidOnTheFixedLine()
    {
        var host = new Host();
        var phase = TestLevels.Phase(ThrowType.Centre, BallType.White);
        var field = new Arena(phase) { bonusDroite = PowerUp.FixedLine, nbBonusDroite = 1 }.Open(host).Field;
        host.WaitUntil(() => field.Hero.State == HeroState.Up);
        host.Press(Key.E).Wait(0.5);
        // One radius above the line's top and without speed, the orva just rests there. It will
        // not come to the hero, so the pilot has to go to it.
        field.Jeu.listeBoule[0].Throw(new(new(-1.7f, Tuning.FixedLineTop + Tuning.BallRadius), Vector2.Zero));
        host.Wait(0.5);

        new Autopilot(host, Skill.Expert).PlayUntil(() => field.Jeu.IsOver, 5);

        Assert.True(field.Jeu.isVictorious);
    }

    [Theory]
    [InlineData(1, true, "Level45, phase 2: the expert wins 67% of his throws, under 80%.")]
    [InlineData(2, true, null)]
    [InlineData(2, false, "Level90: the expert never wins.")]
    public void TheDifficultyReportAsksMoreOfTheFirstWorld(int world, bool isWon, string? fault)
    {
        var trial = new Trial(new(GameTables.LastLevelOfWorld(world)));
        var won = new Attempt(trial.Level.Number, Phase: 2, Death.None, Seconds: 1, PowerUps: 0);
        // Phase 2 has three attempts, two of them won, which gives the 67%. Counting the one from
        // phase 1 as well would give 75%.
        Attempt[] attempts = [won with { Phase = 1 }, won with { Death = Death.LostOnLeft }, won, won];
        Survey[] surveys = [new(trial, Skill.Expert, [new(isWon ? Progress.Won : Progress.Open, attempts)])];

        // Some cultures write a space before the percent sign, so it is removed before comparing.
        Assert.Equal(fault, new DifficultyReport(surveys).Faults.SingleOrDefault()?.Replace(" %", "%"));
    }
}
