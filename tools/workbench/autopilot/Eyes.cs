using Quorlix.Pieces;
using Quorlix.Player;
using static Quorlix.Pieces.Tuning;

namespace Quorlix.Workbench;

/// <summary>
/// All that the autopilot learns of the game: what is drawn on the screen, how fast it moves, and how long it has been so. An orva
/// out of sight does not exist for it, and no hidden timer is read.
/// </summary>
sealed class Eyes(Game game, Skill skill)
{
    const float SightHeight = 3.75f + BallRadius;

    /// <summary>Nothing tells when a throw will end, so the hero is expected to be free after this many steps.</summary>
    const int ExpectedWait = 14;

    /// <summary>How much of a misjudgement is still there at the next look.</summary>
    const float Persistence = 0.95f;

    // The mistakes have dice of their own, which know nothing of the game's.
    readonly Dice dice = new(1);
    readonly Dictionary<BouleScript, Memory> memories = [];

    HeroControl? hero;
    PhaseDriver? phase;
    double? hopStart;
    PowerUp hopKind;

    /// <summary>Finds the hero and the phase, and says whether there is a play to steer.</summary>
    public bool FindPlay()
    {
        if (hero is not { IsRunning: true })
        {
            memories.Clear();
            (hero, phase) = (game.Scenes.Find<HeroControl>(), null);
        }

        phase ??= hero is null ? null : game.Scenes.Find<PhaseDriver>();
        return hero is { State: >= HeroState.Waiting and <= HeroState.Bonus } && phase is not { IsRunning: true, IsOver: true };
    }

    /// <summary>The charges of both sides together.</summary>
    public int Charges => phase is Jeu jeu ? jeu.bonus.ChargesOf(Side.Left) + jeu.bonus.ChargesOf(Side.Right) : 0;

    /// <summary>A power-up's key goes down: a hop that follows is known to be for it.</summary>
    public void NoteFiring(Side side)
    {
        if (phase is Jeu jeu && hero?.State == HeroState.Up)
            (hopKind, hopStart) = (jeu.bonus.KindOf(side), game.Time.Now);
    }

    /// <summary>Fills a forecast with the play that <see cref="FindPlay"/> found.</summary>
    public void Look(Forecast field)
    {
        field.Clear();
        SeeHero(field, hero!);
        SeePhase(field, phase as Jeu);
        foreach (var ball in phase?.InPlay ?? [])
        {
            if (Math.Abs(ball.Position.Y) < SightHeight && ball.Layer != Layers.Spent)
                field.Add(See(ball, field));
        }
    }

    int StepsSince(double time) => (int)Math.Round((game.Time.Now - time) / Forecast.Step);

    void SeeHero(Forecast field, HeroControl seen)
    {
        var isHopping = seen.State == HeroState.Bonus;
        var sinceHop = Math.Min(PowerModel.Settled, hopStart is { } start ? StepsSince(start) : int.MaxValue);
        var isHopKnown = isHopping || sinceHop >= PowerModel.HopSteps;
        field.Powers = new() { Fired = hopKind, StepsSinceHop = isHopKnown ? sinceHop : PowerModel.Settled };
        field.Hero = new()
        {
            State = seen.State,
            X = seen.Node.X,
            Speed = seen.velocite,
            Gauge = seen.Gauge.jaugeLevel,
            LineAge = seen.isLining ? HeroModel.FullDepth : 0,
            Depth = isHopping ? 0 : (int)MathF.Round(HeroModel.FullDepth * (seen.Node.Y - bornes.yMax) / (bornes.yMin - bornes.yMax)),
            BusyFor = isHopping ? Math.Max(1, PowerModel.HopSteps - sinceHop) : seen.State == HeroState.Waiting ? ExpectedWait : 0,
        };
    }

    static void SeePhase(Forecast field, Jeu? jeu)
    {
        PowerUp Ready(Side side) => jeu is not null && jeu.bonus.CanFire(side) ? jeu.bonus.KindOf(side) : PowerUp.None;

        (field.DueNumber, field.DueColour) = (jeu?.chiffreAttendu ?? BallType.One, jeu?.couleurActive);
        (field.Powers.Left, field.Powers.Right) = (Ready(Side.Left), Ready(Side.Right));
        field.Powers.HasFixedLine = jeu is { bonus.nextLigneFixeOK: false };
    }

    OrvaModel See(BouleScript ball, Forecast field)
    {
        if (!memories.TryGetValue(ball, out var memory))
            memories[ball] = memory = new Memory { Roll = ball.View.Roll };

        var orva = new OrvaModel
        {
            Type = ball.Type,
            Position = ball.Position + Misjudge(memory, ball.Position.Y),
            Velocity = ball.rb.Velocity,
            IsBlack = ball is NoirScript or BlancNoirScript { isDangerous: true },
            IsKey = ball is LockScript { isKey: true },
            IsLocked = ball is LockScript { isLocked: true },
            IsEntering = !ball.Entrance.IsIn,
            HasBounced = ball.readyToEnter,
            IsOnHead = !field.Hero.IsLining && Vector2.Distance(ball.Position, hero!.Node.Position) < Forecast.Touch - 0.1f,
            Splits = (byte)(ball.Node.Find<SplittingMod>()?.niveau ?? 0),
            Swerve = (sbyte)Math.Sign(memory.Roll - ball.View.Roll),
            HangsFor = HangingSteps(ball, memory),
        };
        memory.Roll = ball.View.Roll;

        if (ball is CouleurScript catchable)
        {
            (orva.Capsule, orva.Layers) = (catchable.Capsule.Kind ?? default, (byte)catchable.Capsule.encapsLevel);
            (orva.CountFrom, orva.CountLeft) = ((byte)catchable.CountDown.refChronoLevel, (byte)catchable.CountDown.chronoLevel);
            orva.IsProtected = catchable.isProtected;
        }

        // A line gives its push two steps after the bounce.
        var overLine = ball.Position.Y - BallRadius - (field.Powers.HasFixedLine ? FixedLineTop : LineTop);
        if (orva is { HasBounced: true, Velocity.Y: > 0 } && overLine < 2 * Forecast.Step * (orva.Velocity.Y - 2))
            orva.PushedIn = 1;
        return orva;
    }

    /// <summary>Counts from the ice on a black orva, or from the warning of a stop-and-go one. Any other halt may last.</summary>
    byte HangingSteps(BouleScript ball, Memory memory)
    {
        var seconds = ball.View.IsFrozen ? Forecast.FreezeSteps * Forecast.Step
            : ball.Node.Find<StopAndGo>() is { warning: true } ? StopAndGo.WarningSeconds
            : 0;
        memory.SignSeenAt = seconds > 0 ? memory.SignSeenAt ?? game.Time.Now : null;
        if (memory.SignSeenAt is { } seen)
            return (byte)Math.Max(1, seconds / Forecast.Step - StepsSince(seen) - Planner.BeatSteps / 2);
        return ball.rb.IsFrozen ? byte.MaxValue : default;
    }

    /// <summary>An error that wanders slowly, so that looking twice does not cure it.</summary>
    Vector2 Misjudge(Memory memory, float height)
    {
        var whim = new Vector2(dice.Between(-1, 1), dice.Between(-1, 1));
        memory.Error = Persistence * memory.Error + MathF.Sqrt(3 * (1 - Persistence * Persistence)) * skill.AimError * whim;

        // The lower an orva, the plainer it is when it will land.
        return memory.Error * new Vector2(1, Math.Clamp((height - LineTop - 1) / 3, 0, 1));
    }

    sealed class Memory
    {
        public float Roll { get; set; }

        public double? SignSeenAt { get; set; }

        public Vector2 Error { get; set; }
    }
}
