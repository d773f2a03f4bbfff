namespace Quorlix.Pieces;

/// <summary>A way of moving that was tried on the orvas and not kept. It goes on a node that has a body.</summary>
public abstract class ExperimentalModifier : Component
{
    /// <summary>All of them, by name.</summary>
    public static IReadOnlyDictionary<string, Func<ExperimentalModifier>> All { get; } = new Dictionary<string, Func<ExperimentalModifier>>
    {
        ["Fuzziness"] = () => new TimedDrift(_ => 1),
        ["Fuzziness2"] = () => new TimedDrift(body => Math.Abs(body.Velocity.Y) / 5),
        ["Fuzziness3"] = () => new TimedDrift(body => Math.Max(0, (CurvyFinal.Highest - body.Position.Y) / 3)),
        ["Fuzziness4"] = () => new TimedDrift(Arched),
        ["Fuzziness5"] = () => new TimedDrift(ArchedOnTheRise),
        ["Curvy"] = () => new TimedDrift(ArchedOnTheRise),
        ["Curvy2"] = () => new ApexDrift(driftAmp: 7, ApexDrift.Turn.AtRandomAtTheTop, Arched),
        ["Curvy3"] = () => new ApexDrift(driftAmp: 15, ApexDrift.Turn.BackAtTheTop, Arched) { Spins = true },
        ["Curvy4"] = () => new ApexDrift(driftAmp: 7, ApexDrift.Turn.OnwardAtTheBottom, Arched),
        ["Curvy5"] = () => new ApexDrift(driftAmp: 15, ApexDrift.Turn.OnwardAtTheBottom, _ => 1),
        [nameof(StopAndGo2)] = () => new StopAndGo2(),
        [nameof(OscillationRampe)] = () => new OscillationRampe(),
        [nameof(Teleport)] = () => new Teleport(),
        [nameof(RandomKick)] = () => new RandomKick(),
        [nameof(CanonBlack)] = () => new CanonBlack(),
        [nameof(Tracker)] = () => new Tracker(),
        [nameof(Tracker2)] = () => new Tracker2(),
    };

    protected Body rb => field ??= Node.Get<Body>();

    protected Dice Dice => Game.Chance.Rules;

    /// <summary>Spends this step on a delay, if any of it is left.</summary>
    protected bool Waits(ref float seconds)
    {
        if (seconds <= 0)
            return false;

        seconds -= Time.PhysicsStep;
        return true;
    }

    /// <summary>Takes this step off a timer, and says whether it has run out.</summary>
    protected bool RunsOut(ref float seconds) => (seconds -= Time.PhysicsStep) < 0;

    static float Arched(Body body) => CurvyFinal.Profile(body.Position.Y);

    static float ArchedOnTheRise(Body body) => body.Velocity.Y > 0 ? Arched(body) : 0;
}
