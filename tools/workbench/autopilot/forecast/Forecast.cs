using Quorlix.Look;
using Quorlix.Player;
using static Quorlix.Pieces.Tuning;

namespace Quorlix.Workbench;

/// <summary>
/// The field as the autopilot imagines it: a practised player's idea of the rules, cheap enough to be copied and played forward
/// thousands of times a second. It knows nothing of chance, and may be a little wrong, since the next look corrects it.
/// </summary>
sealed partial class Forecast
{
    /// <summary>In seconds.</summary>
    public const float Step = 0.02f;

    /// <summary>What a line adds to the speed of an orva that leaves it.</summary>
    const float LinePush = extraForce * Step;

    /// <summary>Eight orvas that each split twice.</summary>
    const int Capacity = 32;

    /// <summary>From the middle of the head to that of an orva that touches it.</summary>
    public const float Touch = HeadRadius + BallRadius;

    /// <summary>A touch is counted on only when it is this much surer than a graze.</summary>
    const float CatchMargin = 0.08f;

    /// <summary>Something deadly within this of the head is a risk.</summary>
    const float SafetyMargin = 0.4f;

    /// <summary>An orva whose centre sinks under this is lost.</summary>
    const float Abyss = LineTop - 0.3f;

    /// <summary>A line should be up this many steps before an orva lands.</summary>
    const int GoodTime = 4;

    /// <summary>Each step short of that is as bad as an orva this far into the line.</summary>
    const float LatenessOfAStep = 0.08f;

    /// <summary>The weights of the risks: a line raised late, one dropped before its push, a near miss, a touch off the crown.</summary>
    const float LateLine = 4, HastyDrop = 0.5f, CloseShave = 4, Graze = 3;

    /// <summary>A stop-and-go orva that bounces faster than this is held back by as much as the line pushes it.</summary>
    const float BrakingSpeed = 8;

    /// <summary>The speeds that the head gives at a bounce, and at each further step of contact.</summary>
    const float HeadKick = 12, RestingKick = 1.2f;

    /// <summary>From a bounce to a split or a switch.</summary>
    const byte ChangeSteps = 11;

    /// <summary>How far aside each half is put, and its average speed sideways and upward.</summary>
    const float HalfGap = 0.25f, HalfSpread = 4, HalfLift = 1;

    readonly OrvaModel[] orvas = new OrvaModel[Capacity];
    int count;

    public HeroModel Hero;
    public BallType DueNumber;
    public BallType? DueColour;

    public Span<OrvaModel> Orvas => orvas.AsSpan(0, count);

    public bool IsLost { get; private set; }

    /// <summary>The close shaves so far, summed up.</summary>
    public float Risk { get; private set; }

    public void Clear() => (count, IsLost, Risk) = (0, false, 0);

    /// <summary>Forgets a loss and the risks taken, when it is too late to do anything about them.</summary>
    public void Forgive() => (IsLost, Risk) = (false, 0);

    public void Add(in OrvaModel orva) => orvas[count++] = orva;

    public void CopyFrom(Forecast other)
    {
        other.Orvas.CopyTo(orvas);
        (count, Hero, Powers) = (other.count, other.Hero, other.Powers);
        (DueNumber, DueColour, IsLost, Risk) = (other.DueNumber, other.DueColour, other.IsLost, other.Risk);
    }

    public bool IsDue(in OrvaModel orva) =>
        orva.IsNumbered ? orva.Type == DueNumber : !orva.IsColoured || orva.Type == (DueColour ?? orva.Type);

    public bool IsDeadly(in OrvaModel orva) => orva.IsThorny || (orva.Layers == 0 && !orva.IsProtected && (orva.IsBlack || !IsDue(orva)));

    public bool HasExpiredOrva() => Array.FindIndex(orvas, 0, count, static orva => orva.HasExpired) >= 0;

    /// <summary>Whether an orva is about to fall out, too far away to be caught and too soon for the line.</summary>
    public bool IsDoomed()
    {
        if (Hero.IsLining || Powers.HasFixedLine || Powers.WaveCrest is not null)
            return false;

        var secondsToLine = (Hero.BusyFor + HeroModel.FullDepth - Hero.Depth + 1) * Step;
        var reach = Touch + secondsToLine * facteurVelociteDeplacement * Math.Abs(Hero.Speed);
        foreach (ref var orva in Orvas)
        {
            var isGoneByThen = orva.Position.Y + orva.Velocity.Y * secondsToLine < Abyss;
            if (orva.MustBeCaught && isGoneByThen && Math.Abs(orva.Position.X - Hero.X) > reach)
                return true;
        }

        return false;
    }

    /// <summary>Plays one step with a key held.</summary>
    public void Advance(Move move)
    {
        // Frames and steps are out of phase, so a line that is being dropped is not counted on.
        var (drag, hasLine) = (Powers.Drag, Powers.HasFixedLine || (Hero.IsLining && move == Move.Line));
        for (var i = 1; i < count; i++)
        {
            for (var j = 0; j < i; j++)
                orvas[i].Knock(ref orvas[j]);
        }

        for (var i = count - 1; i >= 0; i--)
        {
            ref var orva = ref orvas[i];
            orva.Fly(orva.MustBeCaught ? drag : BallDrag);
            if (orva.ChangesIn > 0 && --orva.ChangesIn == 0)
                Change(ref orva);

            if (orva.Position.Y > 0 || orva.IsEntering)
                continue;

            MeetFloor(ref orva, hasLine);
            if (MeetHead(ref orva) || FallsOut(orva))
                orva = orvas[--count];
        }

        RunPowerUps(move);
        Hero.Obey(move);
    }

    bool FallsOut(in OrvaModel orva)
    {
        if (orva.Position.Y > (orva.MustBeCaught ? Abyss : bornes.yMin - Touch) || orva.Velocity.Y > 0)
            return false;

        IsLost |= orva.MustBeCaught;
        return true;
    }

    void MeetFloor(ref OrvaModel orva, bool hasLine)
    {
        if (Powers.WaveCrest is { } crest && orva.Position.Y < crest + BallRadius && orva.Velocity.Y < vitesseVague && orva.HangsFor == 0)
            (orva.Velocity.Y, orva.HasBounced) = (WaveThrow, true);

        if (orva.PushedIn > 0 && --orva.PushedIn == 0)
        {
            if (!hasLine)
                Risk += orva.MustBeCaught ? HastyDrop : 0;
            else if (orva.Type != BallType.StopAndGo || orva.Velocity.Y < BrakingSpeed)
                orva.Velocity.Y += LinePush;
        }

        var depth = (Powers.HasFixedLine ? FixedLineTop : LineTop) + BallRadius - orva.Position.Y;
        if (!hasLine || depth < 0 || orva.Position.Y < Abyss || orva.Velocity.Y >= 0 || orva.HasExpired)
            return;

        if (orva.MustBeCaught && !Powers.HasFixedLine)
        {
            var lateness = Math.Max(0, depth + orva.Velocity.Y * Step) + Math.Max(0, GoodTime - Hero.LineAge) * LatenessOfAStep;
            Risk += LateLine * lateness * lateness;
        }

        // Even a soft landing leaves the line, to be pushed.
        var bounce = Math.Max(-orva.Velocity.Y, LeastLineBounce);
        (orva.Position.Y, orva.Velocity.Y, orva.HasBounced, orva.PushedIn) = (orva.Position.Y + depth, bounce, true, 2);
        if (orva.Splits > 0 || orva.Type == BallType.Switching)
            orva.ChangesIn = ChangeSteps;
        if (orva.IsProtected)
            return;

        if (orva.Layers > 0 && orva.Capsule != CapsuleKind.Head)
            orva.Layers--;
        if (orva.CountLeft > 0)
            orva.CountLeft--;
    }

    /// <summary>Says whether the orva is caught.</summary>
    bool MeetHead(ref OrvaModel orva)
    {
        var offset = orva.Position - Hero.Head;
        var distanceSquared = offset.X * offset.X + offset.Y * offset.Y;
        if (distanceSquared > (Touch + SafetyMargin) * (Touch + SafetyMargin) || orva.HasExpired)
        {
            orva.IsOnHead = false;
            return false;
        }

        var clearance = MathF.Sqrt(distanceSquared) - Touch;
        var isMet = !orva.IsOnHead && (orva.Velocity.Y <= 0 || orva.HasBounced);
        if (IsDeadly(orva))
        {
            Risk += CloseShave * (SafetyMargin - clearance) * (SafetyMargin - clearance);
            IsLost |= isMet && clearance < 0 && (!Hero.IsLining || orva.IsBlack || orva.IsThorny);
        }

        if (clearance > 0 || Hero.IsLining)
        {
            orva.IsOnHead = false;
            return false;
        }

        if (isMet)
        {
            if (clearance > -CatchMargin || orva.IsErratic || IsDeadly(orva))
                return false;

            Risk += Graze * (offset.X * offset.X) * (offset.X * offset.X);
            if (orva.Layers == 0 && !orva.IsProtected && !orva.IsLocked)
            {
                PassTurn(orva);
                return true;
            }

            if (orva.Layers > 0 && orva.Capsule == CapsuleKind.Head && !orva.IsProtected)
                orva.Layers--;
            orva.HasBounced = false;
        }

        orva.Velocity += new Vector2(offset.X / 2, 1) * (RestingKick + (isMet ? HeadKick : 0));
        orva.IsOnHead = true;
        return false;
    }

    /// <summary>What a catch does to the other orvas.</summary>
    void PassTurn(OrvaModel caught)
    {
        if (caught.IsNumbered && DueNumber < BallType.Five)
            DueNumber++;
        if (caught.IsColoured)
            DueColour = ColourAfter(caught.Type);

        foreach (ref var orva in Orvas)
        {
            orva.IsLocked &= !caught.IsKey;
            orva.IsProtected &= orva.Type != DueNumber && orva.Type != DueColour;
        }
    }

    /// <summary>The same colour while it has more; otherwise any, unless protect has chosen the next.</summary>
    BallType? ColourAfter(BallType colour)
    {
        var (alike, next) = (0, (BallType?)null);
        foreach (ref var orva in Orvas)
        {
            alike += orva.Type == colour ? 1 : 0;
            next ??= orva.IsColoured && orva.IsProtected ? orva.Type : null;
        }

        return alike > 1 ? colour : next;
    }

    void Change(ref OrvaModel orva)
    {
        if (orva.Type == BallType.Switching)
        {
            orva.IsBlack = !orva.IsBlack;
            return;
        }

        if (orva.Splits == 0)
            return;

        orva.Splits--;
        var half = orva;
        (orva.Position.X, half.Position.X) = (orva.Position.X - HalfGap, orva.Position.X + HalfGap);
        orva.Velocity += new Vector2(-HalfSpread, HalfLift);
        half.Velocity += new Vector2(HalfSpread, HalfLift);
        Add(half);
    }
}
