using Quorlix.Pieces;
using static Quorlix.Pieces.Tuning;

namespace Quorlix.Workbench;

/// <summary>The hero as the autopilot imagines him.</summary>
struct HeroModel
{
    /// <summary>A duck takes this many steps down, and as many back up.</summary>
    public const int FullDepth = 5;

    public HeroState State;
    public float X;

    /// <summary>The share of his full speed, from -1 to 1.</summary>
    public float Speed;

    public float Gauge;
    public int Depth;

    /// <summary>The steps until he is free again, while he hops or waits for the throw to end.</summary>
    public int BusyFor;

    /// <summary>The steps for which his line has been up.</summary>
    public int LineAge;

    public readonly bool IsLining => LineAge > 0;

    public readonly Vector2 Head => new(X, bornes.yMax + (bornes.yMin - bornes.yMax) * Depth / FullDepth);

    public void Obey(Move move)
    {
        var wantsLine = move == Move.Line;
        var mayDuck = wantsLine && Gauge > LineGauge.jaugeSeuil;
        Gauge = Math.Min(LineGauge.jaugeLevelMax, Gauge + (State == HeroState.Down ? jaugeDownRate : 1) * Forecast.Step);
        switch (State)
        {
            case HeroState.Up or HeroState.GoingUp when mayDuck:
                (State, Speed) = (HeroState.GoingDown, 0);
                break;
            case HeroState.Up or HeroState.Waiting:
                Walk(move == Move.Left ? -1 : move == Move.Right ? 1 : 0);
                break;
            case HeroState.GoingDown:
                Depth = Math.Clamp(Depth + (wantsLine ? 1 : -1), 0, FullDepth);
                State = Depth == FullDepth ? HeroState.Down : Depth == 0 ? HeroState.Up : State;
                break;
            case HeroState.Down:
                LineAge = mayDuck || (IsLining && wantsLine && Gauge > 0) ? LineAge + 1 : 0;
                State = IsLining ? State : HeroState.GoingUp;
                break;
            case HeroState.GoingUp when Depth > 0:
                Depth--;
                break;
            case HeroState.GoingUp:
                State = HeroState.Up;
                break;
        }

        if (BusyFor > 0 && --BusyFor == 0)
            State = HeroState.Up;
    }

    void Walk(int side)
    {
        if (side == 0)
        {
            Speed -= Math.Clamp(Speed, -facteurTempsVelocite * Forecast.Step, facteurTempsVelocite * Forecast.Step);
        }
        else
        {
            var before = Speed * side;
            var eagerness = before < 0 || X * side <= bornes.xMin ? 4 : before < 0.5f ? 1.5f : 1;
            Speed = side * Math.Min(1, before + eagerness * facteurTempsVelociteDemarrage * Forecast.Step);
        }

        X = Math.Clamp(X + Speed * facteurVelociteDeplacement * Forecast.Step, bornes.xMin, bornes.xMax);
    }
}
