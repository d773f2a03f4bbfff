using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>How one skill fares at one level over many seeds.</summary>
public sealed record Survey(Trial Trial, Skill Skill, IReadOnlyList<Outcome> Outcomes)
{
    public double WinRate => Outcomes.Average(outcome => outcome.Result.IsWon ? 1 : 0);

    /// <summary>The share of plays without a lost life.</summary>
    public double FlawlessRate => Outcomes.Average(outcome => outcome.Attempts.All(attempt => attempt.IsWon) ? 1 : 0);

    /// <summary>The share of all throws that were won.</summary>
    public double ThrowRate => Attempts.Average(attempt => attempt.IsWon ? 1 : 0);

    /// <summary>The same for each phase that was reached.</summary>
    public IEnumerable<(int Phase, double Rate)> PhaseRates =>
        Attempts.GroupBy(attempt => attempt.Phase, (phase, throws) => (phase, throws.Average(attempt => attempt.IsWon ? 1 : 0)));

    IEnumerable<Attempt> Attempts => Outcomes.SelectMany(outcome => outcome.Attempts);

    public static Survey Take(Trial trial, Skill skill, int seeds) =>
        new(trial, skill, [.. Enumerable.Range(1, seeds).Select(seed => trial.Play(skill, seed))]);
}
