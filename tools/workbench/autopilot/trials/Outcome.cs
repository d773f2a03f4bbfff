using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>How a trial ended, and each throw on the way.</summary>
public sealed record Outcome(Progress Result, IReadOnlyList<Attempt> Attempts);

/// <summary>One throw of a phase.</summary>
/// <param name="Phase">From 1.</param>
public sealed record Attempt(int Level, int Phase, Death Death, double Seconds, int PowerUps)
{
    public bool IsWon => Death == Death.None;

    public override string ToString() => $"level {Level}, phase {Phase,2}: {Seconds,4:0.0} s, {PowerUps} fired, {(IsWon ? "won" : Death)}";
}
